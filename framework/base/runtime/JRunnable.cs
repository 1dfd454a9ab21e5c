namespace java.lang;

/// <summary>The body of a worker thread.</summary>
public interface JRunnable
{
    void Run();
}
