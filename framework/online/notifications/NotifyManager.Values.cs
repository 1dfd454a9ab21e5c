using System.Linq;
using tovel.plina.native;
using Preferences = Mellowbite.Engine.Preferences;

namespace tovel.plina.system.notification.ui;

// The values that notifications delivered, which wait here, also across restarts, until the game removes them.
public partial class NotifyManager
{
    public const string NOTIFY_DATA_PREFS = "_notification_data";

    /// <summary>Oldest first.</summary>
    readonly List<string> values_ =
        [.. Preferences.GetString(NOTIFY_DATA_PREFS).Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    public int GetValuesNum() => values_.Count;

    /// <summary>Null for an index outside the list.</summary>
    public string GetValue(int index) => values_.ElementAtOrDefault(index);

    /// <summary>Indices outside the list, and repeats, are ignored.</summary>
    public void RemoveValues(int[] indicies)
    {
        for (int i = values_.Count - 1; i >= 0; i--)
        {
            if (indicies.Contains(i)) values_.RemoveAt(i);
        }
        SaveValues();
    }

    public void ClearValues()
    {
        values_.Clear();
        SaveValues();
    }

    public void SaveValues() =>
        Preferences.SetString(NOTIFY_DATA_PREFS, string.Join('\n', values_.Where(v => !string.IsNullOrEmpty(v))));

    /// <summary>Takes over whatever reached the device since the last frame.</summary>
    public void UpdateValues()
    {
        try
        {
            if (TovelPlugin.GetNotificationData() is not { Length: > 0 } received) return;
            values_.AddRange(received);
            SaveValues();
            TovelPlugin.RemoveNotificationData();
            OnReceiveValue();
        }
        catch (Exception e)
        {
            Log.Info(e);
            Mellowbite.Engine.Diagnostics.Swallowed(e);
        }
    }
}
