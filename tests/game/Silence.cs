namespace Mellowbite.Tests;

/// <summary>A sound for tests that load none.</summary>
sealed class Silence() : SoundBase(null, SoundPlayer.TYPE_SE, LOOP_NONE)
{
    public override void Play(int volume, bool mute) { }
    public override void SetVolume(int volume, bool mute) { }
    public override void Stop() { }
    public override int GetState() => 0;
}
