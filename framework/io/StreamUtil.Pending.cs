namespace tovel.plina.io
{
    public static partial class StreamUtil
    {
        public static string ReadTranslate(string text) => text;
        public static void WriteTranslate(string text) { }
    }
}
