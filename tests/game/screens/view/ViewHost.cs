/*
 * Puts a bare ProbeForm into the running application, so that a test decides what is drawn and
 * sees what input arrives. Paint installs a painter that the form's Draw invokes, and Tap and Drag
 * convert surface units to window pixels before passing them to the driver. Paint must come before
 * any tap on the view, because its frames register the areas.
 */
namespace Mellowbite.Tests.Screens;

/// <summary>The real application with its view and pad, showing a test's form in place of the boot screen.</summary>
sealed class ViewHost : GameHost
{
    public ViewHost(int width = 1280, int height = 720)
        : base(new() { Locale = "ja-JP", Width = width, Height = height })
    {
        // The test's form replaces the boot screen, so the system save is created here before the
        // form takes over.
        AppData.GetInstance().CreateSystemSave();
        FormManager.GetInstance().ChangeCurrentForm(Form);
        Driver.Step(3);
    }

    public ProbeForm Form { get; } = new();

    public GameView View => GameView.GetInstance();

    public GamePad Pad => GamePad.GetInstance();

    /// <summary>The window's pixel at a point of a surface.</summary>
    public static (float X, float Y) PixelOf(SurfaceBase surface, float x, float y) =>
        (surface.x_ + x * surface.scaleRatio_ / 100, surface.y_ + y * surface.scaleRatio_ / 100);

    public void Paint(Action<Graphics> painter)
    {
        Form.Painter = painter;
        Driver.Step(2);
    }

    public void Tap(int x, int y) => Tap(View, x, y);

    public void Tap(SurfaceBase surface, float x, float y)
    {
        (float pixelX, float pixelY) = PixelOf(surface, x, y);
        Driver.Click(pixelX, pixelY);
        Driver.Step(3);
    }

    public void TapPad(int id)
    {
        TouchComponent button = Pad.GetComponentId(id);
        // The button with ID_PAD_ON is tapped 6 units below its top, the others 50.
        Tap(Pad, button.paintX + 12, button.paintY + (id == GamePad.ID_PAD_ON ? 6 : 50));
    }

    public void Drag(int fromX, int fromY, int toX, int toY, int frames = 8)
    {
        var (from, to) = (PixelOf(View, fromX, fromY), PixelOf(View, toX, toY));
        Driver.Drag(from.X, from.Y, to.X, to.Y, frames);
        Driver.Step(3);
    }
}

/// <summary>Keeps whatever touch values it is given, and lists the keys that were pressed.</summary>
sealed class ProbeForm() : MyFormBase(AppData.FORMID_TEST)
{
    public Action<Graphics> Painter { get; set; }

    public Dictionary<int, int> Values { get; } = [];

    public List<int> Pressed { get; } = [];

    public override bool Update()
    {
        for (int keyId = 0; keyId <= GameView.KEYID_SOFT4; keyId++)
        {
            // Reads pulses and not held state, so a test can count separate presses.
            if (canvas_.CheckKeyPulse(1 << keyId)) Pressed.Add(keyId);
        }
        return base.Update();
    }

    public override void Draw(Graphics g) => Painter?.Invoke(g);

    /// <summary>
    /// The index is ignored, and a kind that was never set reads as 0.
    /// </summary>
    public override int GetTouchValue(int type, int index) => Values.GetValueOrDefault(type);

    public override void SetTouchValue(int type, int value) => Values[type] = value;
}
