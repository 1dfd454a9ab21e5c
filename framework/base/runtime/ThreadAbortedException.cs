namespace java.lang;

/// <summary>Unwinds a thread that slept after the application terminated; handlers should let it pass.</summary>
public sealed class ThreadAbortedException() : Exception("The application is terminating.");
