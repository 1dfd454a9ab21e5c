namespace java.util;

/// <summary>A list that exposes its backing store, by which two lists are told to be the same one.</summary>
public interface IVector
{
    List<object> List { get; }
}
