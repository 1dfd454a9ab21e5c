namespace tovel.plina.util;

public static partial class StreamUtil
{
    /// <summary>Work that an object puts off until everything around it has been read.</summary>
    public delegate void FinalDeserialize();

    static readonly Stack<List<FinalDeserialize>> finalDeserializeStack_ = new();
    static List<FinalDeserialize> finalDeserializer_ = [];

    public static void AddFinalDeserialize(FinalDeserialize method) => finalDeserializer_.Add(method);

    public static void ExecuteFinalDeserialize()
    {
        // By index, because a callback may register further ones.
        for (int i = 0; i < finalDeserializer_.Count; i++) finalDeserializer_[i]();
        ClearFinalDeserialize();
    }

    public static void ClearFinalDeserialize() => finalDeserializer_.Clear();

    /// <summary>Starts a list of its own for a nested read.</summary>
    public static void PushFinalDeserialize()
    {
        finalDeserializeStack_.Push(finalDeserializer_);
        finalDeserializer_ = [];
    }

    /// <summary>Runs the nested read's callbacks and returns to the list around it.</summary>
    public static void PopFinalDeserialize()
    {
        if (finalDeserializeStack_.Count == 0) return;
        ExecuteFinalDeserialize();
        finalDeserializer_ = finalDeserializeStack_.Pop();
    }
}
