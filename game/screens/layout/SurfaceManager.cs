using Mellowbite.Engine;

namespace surface;

/// <summary>Owns the game's two surfaces: the view that the screens draw on, and the pad around or over it.</summary>
public partial class SurfaceManager : SurfaceManagerBase
{
    public static SurfaceManager instance_;
    public static GameView view_;
    public static GamePad gpad_;

    SurfaceManager()
    {
        IApplication app = IApplication.instance_;
        wide_ = IsAgainstOrientation(app.GetWidth(), app.GetHeight(), app.IsSide());
    }

    public static void Setup()
    {
        if (instance_ != null) return;
        instance_ = new SurfaceManager();
        Canvas.GetInstance().surfaceManager_ = instance_;
        LoadPictures();
        instance_.surfaceList_.Add(view_ = GameView.GetInstance());
        instance_.surfaceList_.Add(gpad_ = GamePad.GetInstance());
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        TouchEffectManager ripples = TouchEffectManager.GetInstance();
        ripples.Draw(g);
        ripples.Frame();
    }

    /// <summary>Shows the touch areas during a touch, when the developer has switched that on.</summary>
    public override void DrawComponents(Graphics g)
    {
        if (gpad_.visibleTouchRange_ && (gpad_.IsTouch() || view_.IsTouch())) base.DrawComponents(g);
    }

    static void LoadPictures()
    {
        JarInflater jar = null;
        try
        {
            jar = new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "system.dat"));
            GameView.Load(jar);
            GamePad.Load(jar);
        }
        catch (Exception e)
        {
            // The surfaces still work without their pictures.
            Diagnostics.Swallowed(e);
        }
        finally
        {
            jar?.Close();
        }
    }
}
