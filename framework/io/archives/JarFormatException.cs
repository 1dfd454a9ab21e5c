namespace tovel.plina.util;

/// <summary>An archive's index cannot be right.</summary>
public class JarFormatException() : Exception("Jarファイルが破損しています");
