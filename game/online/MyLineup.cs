using tovel.plina.system;

namespace system;

/// <summary>The game's line-up, which advertises one other app at a time.</summary>
public class MyLineup : LineupManager
{
    public static new MyLineup GetInstance() => (MyLineup)(instance_ ??= new MyLineup());

    public void Start() => Start(1);
}
