using System.Reflection;
using System.Threading;

namespace tovel.plina.ui;

// Pictures that are made a little later, no more of them in one frame than fit in its spare time.
public partial class Image
{
    const int AsyncBudgetMillis = 9;

    /// <summary>Milliseconds spent on such pictures in this frame; the frame loop clears it.</summary>
    public static long asyncImageTime_;

    static readonly Lock asyncImageLock_ = new();

    public delegate Image CreateAsyncMethod();

    /// <summary>An empty picture, which later becomes the one that the method makes on the UI thread.</summary>
    public static Image CreateAsyncImage(CreateAsyncMethod method)
    {
        var placeholder = new Image();
        new JThread(() => placeholder.FillWhenIdle(method)).Start();
        return placeholder;
    }

    void FillWhenIdle(CreateAsyncMethod method)
    {
        JThread.Sleep(50);
        while (Interlocked.Read(ref asyncImageTime_) > AsyncBudgetMillis) JThread.Sleep(10);
        lock (asyncImageLock_)
        {
            long start = JSystem.CurrentTimeMillis();
            App.Run(() => TakeOver(method()));
            Interlocked.Add(ref asyncImageTime_, Math.Max(JSystem.CurrentTimeMillis() - start, 0));
        }
    }

    /// <summary>Becomes the other picture, in the lists too, so that the texture has one owner.</summary>
    void TakeOver(Image other)
    {
        if (isDisposed_)
        {
            other.Dispose();
            return;
        }

        const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in typeof(Image).GetFields(InstanceFields)) field.SetValue(this, field.GetValue(other));
        if (sourceImageList_.IndexOf(other) is >= 0 and var place) sourceImageList_[place] = this;
        all_.Remove(other);
    }
}
