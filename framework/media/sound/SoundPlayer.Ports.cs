using Mellowbite.Engine;

namespace tovel.plina.ui;

// The pool of voices. When all are busy, a new sound replaces one that matters no more than it does.
public partial class SoundPlayer
{
    readonly List<Port> port_ = [];

    public int GetPortMax() => port_.Count;

    /// <summary>Resizes the pool; the sounds on ports that go fall silent.</summary>
    public void SetPortMax(int max)
    {
        while (port_.Count < max) port_.Add(new Port());
        while (port_.Count > max)
        {
            port_[^1].component.Dispose();
            port_.RemoveAt(port_.Count - 1);
        }
    }

    /// <summary>The port for a new sound of that priority, or -1.</summary>
    public int GetPort(int priority)
    {
        for (int i = 0; i < port_.Count; i++)
        {
            if (!port_[i].component.IsPlaying) RemovePort(i);
        }

        int found = IndexOf(null);
        for (int level = 0; found == -1 && level <= priority; level++)
            found = port_.FindIndex(port => port.sound.priority_ == level);
        return found;
    }

    public AudioVoice GetAudioSource(SoundBase sound) => IndexOf(sound) is >= 0 and var i ? port_[i].component : null;

    public void SetPort(int port, SoundBase sound)
    {
        RemovePort(port);
        port_[port].component.Clip = sound.data_;
        port_[port].sound = sound;
    }

    /// <summary>Silences and frees the port.</summary>
    public void RemovePort(int port)
    {
        port_[port].component.Clip = null;
        port_[port].sound = null;
    }

    public void RemovePort(SoundBase sound)
    {
        for (int i = 0; i < port_.Count; i++)
        {
            if (port_[i].sound == sound) RemovePort(i);
        }
    }

    int IndexOf(SoundBase sound)
    {
        for (int i = 0; i < port_.Count; i++)
        {
            if (port_[i].sound == sound) return i;
        }
        return -1;
    }

    sealed class Port
    {
        public readonly AudioVoice component = new();
        public SoundBase sound;
    }
}
