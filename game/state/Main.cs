/*
 * Hands the boot form to the form manager in OnCreate and then carries each frame through that
 * manager. OnUpdate executes the forms, advances the jingle's wait and passes the resulting frame
 * rate to the host, while OnDraw draws the forms. An error in OnUpdate is sorted by type into one
 * of three endings, whereas one in OnDraw is only noted.
 */
using native;
using Diagnostics = Mellowbite.Engine.Diagnostics;
using Host = Mellowbite.Engine.Host;
using StartupException = Mellowbite.Engine.StartupException;

namespace main;

/// <summary>The application: starts the game and runs its forms, twenty frames a second.</summary>
public partial class Main : IApplication
{
    const int ViewportWidth = 240;
    const int ViewportHeight = 280;

    /// <summary>
    /// A frame lasts 1000 / 20 = 50 ms, the figure AppData.FrameToMilliSecond multiplies by, so the
    /// two must change together.
    /// </summary>
    const int FrameRate = 20;
    const int UnlimitedFrameRate = 120;
    const int FastFrameRate = 400;
    const int SlowFrameRate = 2;

    public Main() => Init(this);

    public static Main GetInstance() => instance_ as Main;

    public override FormManagerBase GetFormManager() => FormManager.GetInstance();

    /// <summary>First of all, so that a language pack is read by the game's own readers from the first start on.</summary>
    public override void OnAwake()
    {
        Language.RegisterTableReaders(BootForm.TableReaders);
        Language.ProvesStartPackOnBootScreen = true;
    }

    public override void OnCreate()
    {
        base.OnCreate();
        AppPlugin.Init(Language.Get(), Config.PRINT);
        SetViewport(ViewportWidth, ViewportHeight);

        // A first call to GetInstance also creates the forms, so it has to come before frmBoot_ is
        // handed over below.
        AppData appData = AppData.GetInstance();
        Canvas canvas = Canvas.GetInstance();
        canvas.SetBackColor(Graphics.GetColorOfRGB(0, 0, 0));
        FormManagerBase forms = GetFormManager();
        canvas.SetDisplayCurrent(this);
        forms.ChangeCurrentForm(appData.frmBoot_, false);

        Language.LoadTranslateTable();
    }

    public override void OnUpdate()
    {
        FormManagerBase forms = GetFormManager();
        // Reset ahead of Execute, so a rate set while the forms run lasts for that frame alone.
        forms.tagFps_ = FrameRate;
        try
        {
            forms.Execute();
            UpdateJingle();
            if (Config.DEBUG) ApplyDeveloperFrameRate(forms);
            Host.VSyncCount = 0;
            Host.TargetFrameRate = forms.GetTargetFps();
        }
        catch (NotPermitException e)
        {
            EndForLackOfPermission(e);
        }
        catch (Exception e) when (e is StartupException or DamagedInstallException)
        {
            // Caught ahead of the general case, because EndForError may write to the system save
            // and this ending must not.
            EndAsAStartWould(e);
        }
        catch (Exception e)
        {
            EndForError(e);
        }
    }

    public override void OnDraw()
    {
        try
        {
            GetFormManager().OnDraw();
        }
        catch (Exception e)
        {
            // The error stops here, so a failed drawing costs one frame's picture and the game
            // goes on.
            Log.Info(e);
            Diagnostics.Swallowed(e);
        }
    }

    public override void OnSuspend() => analytics.AnalyticsTracker.DispatchPageView();

    public override void OnShutdown() => AppPlugin.Finish();

    static void ApplyDeveloperFrameRate(FormManagerBase forms)
    {
        Canvas canvas = Canvas.GetInstance();
        // The last match wins: with all three settings on and both keys held, the rate goes from
        // 120 to 400 and ends at 2.
        if (Config.FPS_UNLIMITED) forms.tagFps_ = UnlimitedFrameRate;
        if (Config.DEBUG_FAST && canvas.CheckKeyState(Canvas.KEY_4)) forms.tagFps_ = FastFrameRate;
        if (Config.DEBUG_SLOW && canvas.CheckKeyState(Canvas.KEY_ASTERISK)) forms.tagFps_ = SlowFrameRate;
    }
}
