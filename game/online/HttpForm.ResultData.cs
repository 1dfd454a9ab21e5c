using System.Collections;

namespace form;

public partial class HttpForm
{
    /// <summary>How an operation ended, and the named values that it leaves for its result method.</summary>
    public class ResultData : IEnumerable<KeyValuePair<string, object>>
    {
        readonly Dictionary<string, object> data_ = [];

        public bool Succeed { get; set; }

        public Exception Exception { get; set; }

        /// <summary>What to tell the player about a failure.</summary>
        public string Error { get; set; }

        public void Add(string key, object value) => data_[key] = value;

        public object Get(string key) => data_.GetValueOrDefault(key);

        public bool HasKey(string key) => data_.ContainsKey(key);

        public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => data_.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
