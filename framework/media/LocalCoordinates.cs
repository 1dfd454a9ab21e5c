namespace tovel.plina.ui;

/// <summary>Under a local transform, moves the origin to (x, y) and zeroes both until it is disposed.</summary>
readonly ref struct LocalCoordinates
{
    readonly Graphics graphics;

    public LocalCoordinates(Graphics g, scoped ref float x, scoped ref float y)
    {
        graphics = g;
        g.BeginLocalCoordination(ref x, ref y);
    }

    public void Dispose() => graphics.EndLocalCoordination();
}
