namespace form;

public partial class SubForm
{
    /// <summary>One row of the settings window.</summary>
    public sealed class ConfigValue(int id, string title, string[] values, bool reverse, int touchValue)
    {
        public const int REPORT = 0, QUALITY = 1, SPEED = 2, BGM = 3, SE = 4, CURRENCY = 5, ORIENTATION = 6, MAX = 7;

        public readonly int id_ = id;
        public readonly string title_ = title;

        /// <summary>The choices from left to right.</summary>
        public readonly string[] valueNames_ = values;

        /// <summary>The stored value runs against the order of the choices.</summary>
        public readonly bool reverse_ = reverse;

        /// <summary>The kind of touch value through which the setting is read and written.</summary>
        public readonly int touchValue_ = touchValue;

        public bool IsReverse => reverse_ && valueNames_.Length == 2;

        public bool IsVolume => id_ is BGM or SE;
    }
}
