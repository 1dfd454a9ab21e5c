namespace game;

public partial class Human
{
    const int AtEnd = -1;

    /// <summary>What the person is going to do, head first; a command is its opcode and its arguments.</summary>
    public readonly Vector<int[]> script_ = new();

    /// <summary>Where the next command goes: right behind the running one, or at the end while none runs.</summary>
    int insertScriptIndex_ = AtEnd;

    enum Outcome
    {
        /// <summary>Finished; the next command runs in the same step.</summary>
        Done,

        /// <summary>Runs again in the next step.</summary>
        Holds,

        /// <summary>Finished, and has used up the step.</summary>
        EndsStep,

        /// <summary>The person is gone from the map.</summary>
        Left,
    }

    public int[] GetFirstScript() => script_.FirstElement();

    public void ClearScript()
    {
        script_.Clear();
        if (insertScriptIndex_ != AtEnd) insertScriptIndex_ = 0;
    }

    public void AddCommand(int[] script)
    {
        if (insertScriptIndex_ == AtEnd) script_.Add(script);
        else script_.InsertElementAt(script, insertScriptIndex_++);
    }

    /// <summary>Runs commands until one takes time; true when the person has left the map.</summary>
    public bool Script()
    {
        try
        {
            while (GetFirstScript() is { } command)
            {
                insertScriptIndex_ = 1;
                Outcome outcome = Run(command);
                if (outcome == Outcome.Holds) return false;

                // By identity, since the command may have cleared the queue and filled it anew.
                script_.RemoveElement(command);
                if (outcome != Outcome.Done) return outcome == Outcome.Left;
            }
            return false;
        }
        finally
        {
            insertScriptIndex_ = AtEnd;
        }
    }

    /// <summary>Takes the running command out early, before a screen gets to see the queue.</summary>
    void DropRunningCommand()
    {
        script_.RemoveElementAt(0);
        insertScriptIndex_ = 0;
    }

    static Outcome Until(bool finished) => finished ? Outcome.Done : Outcome.Holds;
}
