using R.Library;

namespace tovel.plina.ui;

/// <summary>Controller input of the desktop store's build; here no controller is ever connected.</summary>
public static partial class SteamInputManager
{
    public static bool HasController() => false;

    public static bool IsSteamDeck() => false;

    public static void Update() { }

    public static void ShowBindingPanel() { }

    public static void Vibrator(long ms) { }

    public static void StartVibration() { }

    public static void StopVibration() { }

    public static void Dipose() { }

    public static Image GetDPadImage() => null;

    public static Image GetMouseButtonImage(int button) => Tovellib.img[new Sprite(Tovellib.RightClick[0, 0]).TexId];

    /// <summary>The controller's buttons by name.</summary>
    public static class Buttons
    {
        public static readonly DigialButton Up = new("Up");
        public static readonly DigialButton Down = new("Down");
        public static readonly DigialButton Left = new("Left");
        public static readonly DigialButton Right = new("Right");
        public static readonly DigialButton SoftL = new("L");
        public static readonly DigialButton SoftR = new("R");
        public static readonly DigialButton TriggerL = new("TriggerL");
        public static readonly DigialButton TriggerR = new("TriggerR");
        public static readonly DigialButton Start = new("Start");
        public static readonly DigialButton Option = new("Option");
        public static readonly DigialButton Select = new("A");
        public static readonly DigialButton Back = new("B");
        public static readonly DigialButton X = new("X");
        public static readonly DigialButton Y = new("Y");
        public static readonly AnalogButton StickL = new("StickL");
        public static readonly AnalogButton StickR = new("StickR");
    }

    /// <summary>A button or stick of the controller; it converts to whether it is held.</summary>
    public abstract class Button(string name)
    {
        protected bool pulse_;

        public string Name { get; } = name;

        public float X { get; protected set; }

        public float Y { get; protected set; }

        public bool State { get; protected set; }

        /// <summary>Whether it was newly pressed; asking uses the press up.</summary>
        public bool Pulse => System.Threading.Interlocked.Exchange(ref pulse_, false);

        public static implicit operator bool(Button button) => button.State;

        /// <summary>Inverts a glyph that is all white, so that it shows on a light window.</summary>
        public static void CreateVisibility(Image img)
        {
            var pixels = img.GetNativePixels(0, 0, img.width_, img.height_);
            if (Array.Exists(pixels, p => p.A > 0 && (p.R < 0.9f || p.G < 0.9f || p.B < 0.9f))) return;

            var inverted = Array.ConvertAll(pixels, p => p.A > 0 ? new(1 - p.R, 1 - p.G, 1 - p.B, p.A) : p);
            img.SetNativePixels(0, 0, img.width_, img.height_, inverted);
            img.Apply();
        }

        public bool Check() => false;

        public virtual void Update() => (State, X, Y, pulse_) = (false, 0, 0, false);

        public virtual Image GetImage() => null;
    }

    /// <summary>A button that is either down or up.</summary>
    public class DigialButton(string name) : Button(name);

    /// <summary>A stick.</summary>
    public class AnalogButton(string name) : Button(name);
}
