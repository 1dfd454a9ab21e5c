namespace Mellowbite.Tests.State;

/// <summary>A form that runs code in its update, where scripts may open windows above it.</summary>
sealed class RunningForm(Action update) : FormBase(0)
{
    public override bool Update()
    {
        update();
        return true;
    }

    public override void Draw(Graphics g) { }
}
