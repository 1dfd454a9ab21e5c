namespace tovel.plina.io
{
    public static partial class StreamUtil
    {
        public static string ReadTranslate(string text) => text;
        public static void WriteTranslate(string text) { }
    }
namespace tovel.plina.util;

public partial class StreamUtil
{
    public static int ReadInt(InputStream stream) => throw new NotImplementedException();
    public static long ReadLong(InputStream stream) => throw new NotImplementedException();
    public static float ReadFloat(InputStream stream) => throw new NotImplementedException();
    public static void WriteInt(OutputStream os, int data) => throw new NotImplementedException();
    public static void WriteLong(OutputStream os, long data) => throw new NotImplementedException();
    public static void WriteFloat(OutputStream os, float data) => throw new NotImplementedException();
}
