namespace tovel.plina.util;

/// <summary>Receives the text of every error that is logged, whether or not the console shows it.</summary>
public interface LogListener
{
    void OnRecvLog(string log);
}
