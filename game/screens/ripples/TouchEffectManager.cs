using Mellowbite.Engine;

namespace surface;

/// <summary>Keeps the ripples that answer taps, and draws them over both surfaces until they have faded.</summary>
public class TouchEffectManager
{
    static TouchEffectManager instance_;

    /// <summary>The live ripples, oldest first.</summary>
    public readonly List<TouchEffect> effects = [];

    /// <summary>Every ripple ever made; one that is no longer live is used again.</summary>
    readonly List<TouchEffect> effectsBuffer_ = [];

    public static TouchEffectManager GetInstance() => instance_ ??= new TouchEffectManager();

    /// <returns>The ripple, standing still; the caller may give it a speed.</returns>
    public TouchEffect AddEffect(
        SurfaceBase surface, int id, float x, float y, TouchComponent component, object arg = null)
    {
        TouchEffect effect = effectsBuffer_.Find(pooled => !effects.Contains(pooled));
        if (effect == null) effectsBuffer_.Add(effect = new TouchEffect());
        effect.Init(surface, id, x, y, component, arg);
        Add(effect);
        return effect;
    }

    public void Add(TouchEffect effect) => effects.Add(effect);

    public void Frame() => effects.RemoveAll(static effect => effect.Frame());

    public void Draw(Graphics g)
    {
        foreach (TouchEffect effect in effects)
        {
            try
            {
                effect.Draw(g);
            }
            catch (Exception e)
            {
                if (Config.PRINT) Log.Info(e);
                Diagnostics.Swallowed(e);
            }
        }
    }

    public void Clear() => effects.Clear();

    public void RemoveEffect(int index) => effects.RemoveAt(index);

    public void RemoveEffect(TouchEffect effect) => effects.Remove(effect);

    public void RemoveId(int id) => effects.RemoveAll(effect => effect.id_ == id);

    public void RemoveSurface(SurfaceBase surface) => effects.RemoveAll(effect => effect.surface_ == surface);

    public void RemoveComponentId(SurfaceBase surface, int componentId) =>
        effects.RemoveAll(effect => effect.surface_ == surface && TouchComponent.GetId(effect.key_) == componentId);

    public void RemoveComponentKey(SurfaceBase surface, long componentKey) =>
        effects.RemoveAll(effect => effect.surface_ == surface && effect.key_ == componentKey);
}
