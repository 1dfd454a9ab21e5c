namespace Mellowbite.Testing;

/// <summary>
/// The tests that choose the process's data folder. Choosing it forgets the preferences that are not saved yet and
/// lets go of a folder held before, so these take turns and never run beside each other. Each test assembly that
/// has such tests compiles this file in, since a collection is one assembly's.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DataFolderCollection
{
    public const string Name = "The process's data folder";
}
