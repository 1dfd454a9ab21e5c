namespace tovel.plina.surface;

/// <summary>Keeps a surface, when given one, from registering touch components until it is disposed.</summary>
readonly ref struct ClosedRegistration
{
    readonly SurfaceBase surface;
    readonly bool wasOpen;

    public ClosedRegistration(SurfaceBase surface)
    {
        this.surface = surface;
        wasOpen = surface?.registTouch ?? false;
        surface?.SetTouchRegistEnable(false);
    }

    public void Dispose() => surface?.SetTouchRegistEnable(wasOpen);
}
