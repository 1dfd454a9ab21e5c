namespace Mellowbite.Device;

/// <summary>A request to another app. It can be put together, but a desktop has nobody to deliver it to.</summary>
sealed class Intent
{
    public const string ActionMain = "android.intent.action.MAIN";
    public const int FlagGrantReadUriPermission = 0x1;
    public const int FlagActivityClearTask = 0x8000;
    public const int FlagActivityNewTask = 0x1000_0000;

    public static Intent CreateChooser(Intent target, string title) => target;

    public void SetAction(string action) { }
    public void SetType(string type) { }
    public void SetPackage(string? package) { }
    public void SetClassName(string package, string className) { }
    public void SetFlags(int flags) { }
    public void AddFlags(int flags) { }
    public void PutExtra(string name, object? value) { }
}
