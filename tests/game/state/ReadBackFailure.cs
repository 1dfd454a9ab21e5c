using System.IO;
using Mellowbite.Device;
using Mellowbite.Engine;

namespace Mellowbite.Tests.State;

/// <summary>
/// The device's store of saves, in which one record can be written but not read back, as when a virus scanner holds
/// the file just written. Everything else it hands on to the device.
/// </summary>
sealed class ReadBackFailure : IDisposable
{
    const string StoreClass = "tovel.android.plugin.Utility";

    // The device answers to this name too, so it can still be reached while this one stands in its place.
    static readonly BridgeClass Device = new("plugin.Utility");

    static string failing;

    ReadBackFailure(int record)
    {
        failing = RecordStore.GetFileName(0, record);
        Bridge.Register(StoreClass, typeof(Store));
    }

    /// <summary>Until disposed, every read of this record of store 0 fails as a failing disk's read does.</summary>
    public static ReadBackFailure Of(int record) => new(record);

    public void Dispose() => DesktopDevice.Install();

    // Named as the device names them, so that the bridge finds them.
    static class Store
    {
        public static byte[] GetPreference(string key) => key == failing
            ? throw new IOException("Input/output error")
            : Device.CallStatic<byte[]>("getPreference", key);

        public static bool ExistPreference(string key) => Device.CallStatic<bool>("existPreference", key);

        public static long GetPreferenceSize(string key) => Device.CallStatic<long>("getPreferenceSize", key);

        public static string GetPreferenceKeys() => Device.CallStatic<string>("getPreferenceKeys");

        public static void PutPreference(string key, byte[] data) => Device.CallStatic("putPreference", key, data);

        public static void RemovePreference(string key) => Device.CallStatic("removePreference", key);

        public static void MovePreference(string from, string to) => Device.CallStatic("movePreference", from, to);
    }
}
