namespace tovel.plina.form;

/// <summary>The lifecycle calls that the form manager dispatches.</summary>
public enum CallMethodType
{
    Init,
    Update,
    Draw,
    Resume,
    Suspend,
    Finish,
}
