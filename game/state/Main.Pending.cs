/*
 * Frame overrides of the application that throw NotImplementedException when called.
 */
namespace main;

public partial class Main : IApplication
{
    public override void OnUpdate() => throw new NotImplementedException();

    public override void OnDraw() => throw new NotImplementedException();
}
