namespace tovel.plina.util;

/// <summary>Signing in failed; the boot-error screen shows the message alone.</summary>
public class SignInException(string? msg) : System.IO.IOException(msg)
{
    public SignInException() : this(null) { }
}
