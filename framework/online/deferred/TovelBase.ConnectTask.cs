namespace tovel.plina.system;

public abstract partial class TovelBase
{
    /// <summary>A request that waits in the queue, with the limits after which it is given up.</summary>
    public sealed class ConnectTask
    {
        public const int NoLimit = -1;

        public SecureString url_;
        public byte[] send_;

        /// <summary>When it was queued, by the game's clock, in milliseconds since 1970.</summary>
        public long time_;

        /// <summary>Failed attempts so far.</summary>
        public int count_;

        public int dayMax_;
        public int countMax_;

        public bool IsExpired(long now) =>
            (dayMax_ != NoLimit && (now - time_) / TimeSpan.MillisecondsPerDay >= dayMax_)
            || (countMax_ != NoLimit && count_ >= countMax_);

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteString(os, url_);
            StreamUtil.WriteBoolean(os, send_ != null);
            if (send_ != null) StreamUtil.Write(os, send_, true);
            StreamUtil.WriteLong(os, time_);
            StreamUtil.WriteByte(os, count_);
            StreamUtil.WriteByte(os, dayMax_);
            StreamUtil.WriteByte(os, countMax_);
        }

        public static ConnectTask Read(InputStream stream) => new()
        {
            url_ = StreamUtil.ReadString(stream),
            send_ = StreamUtil.ReadBoolean(stream) ? StreamUtil.Read(stream, true) : null,
            time_ = StreamUtil.ReadLong(stream),
            count_ = StreamUtil.ReadByte(stream),
            dayMax_ = StreamUtil.ReadByte(stream),
            countMax_ = StreamUtil.ReadByte(stream),
        };
    }
}
