using System.Text.RegularExpressions;

namespace tovel.plina.system;

public abstract partial class TovelBase
{
    /// <summary>A request recorded for the next run's batch.</summary>
    public sealed class ConnectCommand(string url, string decodeUrl, byte[] send)
    {
        public readonly string url_ = url;

        /// <summary>The address with its query made readable, which the patterns are tried on.</summary>
        public readonly string decodeUrl_ = decodeUrl;

        public readonly byte[] send_ = send;

        /// <summary>The batch's answer, until it has been handed out.</summary>
        public byte[] result_;

        public bool Equals(string url, byte[] send) =>
            url_ == url && (send_ == null) == (send == null) && send_.AsSpan().SequenceEqual(send);

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteString(os, url_);
            StreamUtil.WriteString(os, decodeUrl_);
            StreamUtil.Write(os, send_, true);
        }

        public static ConnectCommand Read(InputStream stream) =>
            new(StreamUtil.ReadString(stream), StreamUtil.ReadString(stream), StreamUtil.Read(stream, true));
    }

    /// <summary>A kind of request worth batching; one that is kept stays recorded over a run without it.</summary>
    sealed record BatchPattern(Regex Expression, bool Keep)
    {
        /// <param name="entry">A regular expression, optionally after a flags number and a tab.</param>
        public static BatchPattern Parse(string entry)
        {
            string[] fields = entry.Split('\t', 2);
            int flags = fields.Length > 1 ? JInteger.ParseInt(fields[0]) : 0;
            return new BatchPattern(new Regex($@"\b{fields[^1]}\b"), Keep: (flags & 1) != 0);
        }

        public bool Matches(ConnectCommand command) => Expression.IsMatch(command.decodeUrl_ ?? "");
    }
}
