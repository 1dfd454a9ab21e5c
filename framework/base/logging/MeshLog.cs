namespace tovel.plina.util;

/// <summary>One mesh that was drawn while the mesh log ran: its picture's name and its position.</summary>
public class MeshLog
{
    public string Image;
    public float X;
    public float Y;
    public float Z;
}
