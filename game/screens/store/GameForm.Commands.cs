namespace form;

// A queue of things for the screen to do one after another. Whoever fills it calls Script to work through it.
public partial class GameForm
{
    public const int SCR_EVENT = 0;
    public const int SCR_WAIT = 1;
    public const int SCR_SCENE = 2;
    public const int SCR_SPECIAL = 3;

    /// <summary>Each entry is a command followed by its arguments.</summary>
    readonly Queue<int[]> script_ = new();

    public int[] GetFirstScript() => script_.TryPeek(out int[] command) ? command : null;

    public void ClearScript() => script_.Clear();

    public void AddCommandEvent(int evtId) => script_.Enqueue([SCR_EVENT, evtId]);

    public void AddCommandWait(int wait) => script_.Enqueue([SCR_WAIT, wait]);

    public void AddCommandScene(int on) => script_.Enqueue([SCR_SCENE, on]);

    public void AddCommandSpecial(int[] arg) => script_.Enqueue([SCR_SPECIAL, .. arg ?? []]);

    /// <summary>Passes over scene marks and carries out the first other command.</summary>
    public void Script()
    {
        while (script_.TryDequeue(out int[] command))
        {
            switch (command)
            {
                case [SCR_SCENE, ..]: continue;
                case [SCR_EVENT, int id]: apdat_.ExecEvent(id, apdat_.save_.strs[AppData.SAVES_NAME]); break;
                case [SCR_WAIT, int frames]: Push(SubForm.MakeWait(frames)); break;
            }
            return;
        }
    }
}
