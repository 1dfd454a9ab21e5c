namespace tovel.plina.ui;

/// <summary>Scales what is drawn until it is disposed; a scale of 1 pushes no matrix.</summary>
readonly ref struct ScaledDrawing
{
    readonly Graphics pushedOn;

    public ScaledDrawing(Graphics g, float scale)
    {
        if (scale == 1) return;

        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, 0, 0));
        pushedOn = g;
    }

    public void Dispose() => pushedOn?.PopMatrix();
}
