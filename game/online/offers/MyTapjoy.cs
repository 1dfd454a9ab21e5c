/*
 * Reuses the client that the base constructor recorded, or makes one if none of this type exists.
 */
using system.tapjoy.ui;

namespace system.tapjoy;

/// <summary>This game's offer wall.</summary>
public class MyTapjoy() : Tapjoy(SDK_KEY, OFFEREALL_NAME, log: true)
{
    public const string SDK_KEY = "";
    public const string OFFEREALL_NAME = "GetFreeTicket";

    public static new MyTapjoy GetInstance() => instance_ as MyTapjoy ?? new MyTapjoy();
}
