namespace form;

/// <summary>What the player is told when the settings name no server for a service.</summary>
static class ServiceNotice
{
    public static string Unavailable => MyFormBase.LT("このサービスは\n現在ご利用いただけません");

    public static void ShowUnavailable() => FormManager.GetInstance().Push(SubForm.MakeDialog(Unavailable));
}
