/*
 * Asks the device for a permission and passes its answer to the caller's callback.
 * RequestPermission answers at once if the permission is held or the device would not ask again;
 * otherwise it files a record in requestPermissionTable_ and asks. OnPermit or OnNotPermit later
 * takes the oldest record of that name, so each answer settles one request.
 */
using tovel.plina.native;

namespace tovel.plina.ui;

// Asking the player for the device's run-time permissions.
public abstract partial class IApplication
{
    /// <summary>The requests that wait for the device's answer, oldest first.</summary>
    readonly List<RequestPermissionRecord> requestPermissionTable_ = [];

    string lastPermitPermissionName_ = "";
    string lastNotPermitPermissionName_ = "";

    /// <summary>Told the outcome; after a refusal, true asks for the standard error dialog.</summary>
    public delegate bool OnRequestPermissionResult(bool permited);

    public enum Permissions
    {
        WRITE_EXTERNAL_STORAGE,
    }

    public static string GetPermissionName(Permissions permission) =>
        permission == Permissions.WRITE_EXTERNAL_STORAGE ? "android.permission.WRITE_EXTERNAL_STORAGE" : "";

    public string GetLastPermitPermissionName() => lastPermitPermissionName_;

    public string GetLastNotPermitPermissionName() => lastNotPermitPermissionName_;

    public void RequestPermission(
        Permissions permission, string message, bool reboot, OnRequestPermissionResult method) =>
        RequestPermission(GetPermissionName(permission), message, reboot, method);

    /// <summary>Asks for a permission; the answer comes to <see cref="OnPermit"/> or its opposite.</summary>
    public void RequestPermission(string permissionName, string message, bool reboot, OnRequestPermissionResult method)
    {
        if (TovelPlugin.HasPermission(permissionName))
        {
            Tell(method, true);
            return;
        }

        // The count is stored before the device is consulted, and a first request skips that
        // check, so it is put to the player.
        if (permissionName.Length > 0 && CountRequest(permissionName) > 1
            && TovelPlugin.CheckPermissionConfirmAfter(permissionName))
        {
            // The device would not ask the player again.
            if (Tell(method, false)) ShowPermissionError(permissionName, message);
            return;
        }

        if (message != null) Notice("確認", message).ShowSelection();
        // Filed before the device is asked, so that even an immediate answer finds its record.
        lock (requestPermissionTable_)
            requestPermissionTable_.Add(new RequestPermissionRecord(permissionName, reboot, method, false));
        TovelPlugin.RequestPermission2(permissionName);
    }

    public void OnPermit(string permissionName)
    {
        // Set before the lookup, so an answer that matches no request is remembered too.
        lastPermitPermissionName_ = permissionName;
        if (TakeRequest(permissionName) is not { } request) return;

        request.method_?.Invoke(true);
        if (request.reboot_ || request.alwaysReboot_)
            Notice("確認", "アプリを再起動してください。").Show(_ => CloseAllForms());
    }

    public void OnNotPermit(string permissionName)
    {
        lastNotPermitPermissionName_ = permissionName;
        if (TakeRequest(permissionName) is not { } request) return;

        // Without a callback the comparison is null == true, hence false, and no dialog shows.
        if (request.method_?.Invoke(false) == true) ShowPermissionError(permissionName, null);
        if (request.alwaysReboot_) CloseAllForms();
    }

    public static void ShowPermissionError(string permissionName, string message)
    {
        if (message == null)
        {
            Notice("ｴﾗｰ", "アプリ情報>権限から権限を許可して頂く必要があります。").Show();
            return;
        }

        Notice("確認", message).ShowSelection();
        TovelPlugin.ShowDetailsSettings();
    }

    static Dialog Notice(string title, string message)
    {
        var dialog = new Dialog(Dialog.DIALOG_INFO, title);
        dialog.SetText(message);
        return dialog;
    }

    /// <summary>Counts a request across launches, and answers which one it is, from 1.</summary>
    static int CountRequest(string permissionName)
    {
        // Only the part after the last dot counts: android.permission.WRITE_EXTERNAL_STORAGE gives
        // REQUEST_WRITE_EXTERNAL_STORAGE. A name without a dot is kept whole, as -1 + 1 is 0.
        string key = "REQUEST_" + permissionName[(permissionName.LastIndexOf('.') + 1)..];
        // The stored number is that of the coming request: the first call reads the default 1 and
        // stores 2, the second returns 2.
        int count = PlayerPrefs.GetInt(key, 1);
        PlayerPrefs.SetInt(key, count + 1);
        PlayerPrefs.Save();
        return count;
    }

    /// <summary>
    /// The cast to object selects the overload that returns a result, and waiting makes that result
    /// available here. No callback counts as false.
    /// </summary>
    bool Tell(OnRequestPermissionResult method, bool permitted) =>
        method != null && (bool)RunOnUiThread(() => (object)method(permitted), true);

    RequestPermissionRecord TakeRequest(string permissionName)
    {
        lock (requestPermissionTable_)
        {
            // With no match Find gives null, and removing null changes nothing. Remove compares
            // records by value, yet takes the one found, since an equal earlier one would have
            // been found first.
            var request = requestPermissionTable_.Find(record => record.name_ == permissionName);
            requestPermissionTable_.Remove(request);
            return request;
        }
    }

    void CloseAllForms()
    {
        var forms = GetFormManager();
        forms.RemoveAllForms();
        // A form that is still there after the removal keeps the application running.
        if (forms.GetFormsNum() == 0) Terminate();
    }

    /// <summary>A request that the device has not answered yet.</summary>
    public sealed record RequestPermissionRecord(
        string name_, bool reboot_, OnRequestPermissionResult method_, bool alwaysReboot_);
}
