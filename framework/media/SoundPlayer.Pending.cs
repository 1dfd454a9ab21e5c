/*
 * Gives a new player on each GetInstance call; suspending and resuming change nothing.
 */
namespace tovel.plina.ui;

public partial class SoundPlayer
{
    public static SoundPlayer GetInstance() => new();
    public void Suspend() { }
    public void Resume() { }
}
