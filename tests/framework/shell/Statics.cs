using System.Reflection;

namespace Mellowbite.Framework.Tests.Shell;

/// <summary>Puts the static fields of some classes back as they were when it was made.</summary>
sealed class Statics(params Type[] types) : IDisposable
{
    readonly Dictionary<FieldInfo, object> snapshot = ApplicationManager.TakeSnapshot(types);

    public void Dispose() => ApplicationManager.RestoreSnapshot(snapshot);
}
