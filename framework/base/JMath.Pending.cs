namespace java.lang;

public partial class JMath
{
    public static double ToRadians(double angdeg) => angdeg * Math.PI / 180;
    public static double ToDegrees(double angrad) => angrad * 180 / Math.PI;
}
