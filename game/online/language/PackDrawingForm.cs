using tovel.plina.util;

namespace form;

/// <summary>
/// Waits, with the turning indicator, while a chosen pack's texts are drawn for some of each frame's time, and then runs
/// what follows a change of language if the pack was taken. Keys and taps wait too: the choice is already made.
/// </summary>
public class PackDrawingForm(Language.PackChoice choice, Action taken) : MyFormBase(FORMID_PACK_DRAWING)
{
    public const int FORMID_PACK_DRAWING = 914;

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (choice.Step()) return true;
        Pop();
        if (choice.Taken) taken?.Invoke();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (!choice.Ended) HttpForm.DrawConnect(g);
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "PackDrawingForm";
}
