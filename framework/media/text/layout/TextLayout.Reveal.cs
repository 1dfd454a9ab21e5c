namespace tovel.plina.ui;

// The typewriter. It follows the clock, not the frames, and counts in thousandths of a character.
public partial class TextLayout
{
    const int Unit = 1000;
    const int TickMillis = 50;

    /// <summary>The number of characters and inline items.</summary>
    public int length_;

    /// <summary>How much is revealed, in thousandths of a character; -1 counts as finished.</summary>
    public int pos_;

    /// <summary>Thousandths of a character per 50 ms.</summary>
    public int speed_;
    public int frame_;

    /// <summary>When the reveal began; 0 before it has.</summary>
    long beginTime_;
    int timeOffset_;
    long lastAppFrame_;

    /// <summary>Sets the speed for Japanese; other languages need more letters and go half as fast again.</summary>
    public void SetSpeed(int speed) => speed_ = Language.Japanese() ? speed : speed * 3 / 2;

    public int GetSpeed() => speed_;

    /// <summary>Advances the reveal and the blinking; a further call within one frame hurries the reveal.</summary>
    public void Frame()
    {
        long now = JSystem.CurrentTimeMillis();
        if (beginTime_ == 0) beginTime_ = now - TickMillis;
        if (lastAppFrame_ == App.TotalFrames) timeOffset_ += TickMillis;
        lastAppFrame_ = App.TotalFrames;
        pos_ = PositionAfter(now + timeOffset_ - beginTime_);

        foreach (TextBlock block in textBlocks_)
        {
            if (block.blink_ > 0) block.blinkCnt_ = (int)((block.blinkCnt_ + 1L) % (2L * block.blink_));
        }
        if (IApplication.commonFramesUpdate_ && frame_ < int.MaxValue) frame_++;
    }

    /// <summary>Shows the whole text.</summary>
    public void Flush()
    {
        pos_ = length_ * Unit;

        // Rounded up, or the next frame could take the last character back.
        if (speed_ > 0) beginTime_ = JSystem.CurrentTimeMillis() - ((long)pos_ * TickMillis + speed_ - 1) / speed_;
    }

    public void Reset() => lastAppFrame_ = beginTime_ = timeOffset_ = pos_ = 0;

    public bool IsEnd() => pos_ == -1 || pos_ >= length_ * Unit;

    /// <summary>The bottom of the lowest line that the reveal has reached by now.</summary>
    public int GetNextHeight()
    {
        int remaining = PositionAfter(beginTime_ == 0 ? TickMillis : JSystem.CurrentTimeMillis() - beginTime_) / Unit;
        int bottom = 0;
        foreach (TextBlock block in textBlocks_)
        {
            if (remaining <= 0) break;
            remaining -= block.text_.Length;
            if (block.text_ != "") bottom = Math.Max(bottom, (int)block.Bottom);
        }
        return bottom;
    }

    /// <summary>The width of what is revealed.</summary>
    public int StringWidth()
    {
        int remaining = pos_ / Unit;
        float span = 0;
        foreach (TextBlock block in textBlocks_)
        {
            if (remaining <= 0) break;
            remaining -= block.StringWidth(remaining, out int width);
            span = block.x_ + width - textBlocks_[0].x_;
        }
        return (int)span;
    }

    int PositionAfter(long millis) => (int)Math.Clamp(millis * speed_ / TickMillis, 0, length_ * Unit);
}
