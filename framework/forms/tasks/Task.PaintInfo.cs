/*
 * Carries display values from a task's step to the code that draws it. A task holds it in Paint,
 * and TaskController resets it before a step if AutoReset is set. It is saved and loaded along
 * with its task.
 */
namespace tovel.plina.task;

public partial class Task
{
    /// <summary>How whoever draws a task should show it; -1 stands for "not set".</summary>
    public class PaintInfo(bool autoReset) : ISerializable
    {
        public PointF Pos;
        public int Seb = -1;
        public int Frame = -1;
        public int Dir = -1;
        public int State = -1;
        public int[] Args;

        /// <summary>Whether it is reset before each step, which must then set it afresh.</summary>
        public bool AutoReset = autoReset;

        public PaintInfo() : this(false) { }

        /// <summary>
        /// Args and AutoReset are left as they are, so arguments outlive the reset before each
        /// step.
        /// </summary>
        public void Reset() => (Seb, Frame, Dir, State, Pos) = (-1, -1, -1, -1, default);

        public void SetSeb(int seb, int frame) => (Seb, Frame) = (seb, frame);

        public PaintInfo SetArgs(int[] args)
        {
            Args = args;
            return this;
        }

        /// <summary>
        /// The stream holds bare values without names, so Deserialize must read them in exactly
        /// this order and with the same types.
        /// </summary>
        public void Serialize(OutputStream stream)
        {
            foreach (float axis in (float[])[Pos.X, Pos.Y, Pos.H]) StreamUtil.WriteFloat(stream, axis);
            foreach (int value in (int[])[Seb, Frame, Dir, State]) StreamUtil.WriteInt(stream, value);
            StreamUtil.WriteArray(stream, Args, CountBytes);
            StreamUtil.WriteBoolean(stream, AutoReset);
        }

        public void Deserialize(InputStream stream)
        {
            // C# evaluates arguments from left to right, so this reads X, Y and H as they were
            // written.
            Pos = new PointF(StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream));
            (Seb, Frame) = (StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream));
            (Dir, State) = (StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream));
            Args = StreamUtil.ReadArray<int[]>(stream, CountBytes);
            AutoReset = StreamUtil.ReadBoolean(stream);
        }
    }
}
