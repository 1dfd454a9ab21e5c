namespace Mellowbite.Device;

/// <summary>Each user of a computer has a data folder already, so every one counts as the device's owner.</summary>
sealed class Users
{
    public static Users MyUserHandle() => new();

    public long GetSerialNumberForUser(Users user) => 0;
}
