namespace Mellowbite.Device;

/// <summary>The running game. It also stands for its context and for the managers that a context hands out.</summary>
sealed class Activity
{
    public const string UserService = "user";

    public static Activity CurrentActivity { get; } = new();

    public Activity GetApplicationContext() => this;

    public Activity GetWindowManager() => this;

    public Activity GetPackageManager() => this;

    public Display GetDefaultDisplay() => new();

    public string GetPackageName() => DesktopDevice.PackageName;

    public Users? GetSystemService(string name) => name == UserService ? new Users() : null;

    /// <summary>There are no other apps to answer an intent.</summary>
    public NoActivities QueryIntentActivities(Intent intent, int flags) => new();

    public void StartActivity(Intent intent) { }

    /// <summary>An empty list.</summary>
    public sealed class NoActivities
    {
        public int Size() => 0;
    }
}
