namespace tovel.plina.util;

public static partial class StringUtil
{
    public static string GetString(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);
}
