/*
 * Keeps three floats and offers arithmetic on them in two styles: the instance methods overwrite
 * this vector, while the operators leave their operands alone and return a new one. Cross, Add and
 * Normalize compute all three results before Set stores any, so a vector can safely be its own
 * input.
 */
namespace tovel.plina.m3d4.util3d;

/// <summary>A vector shared by reference and changed in place; on the map x and z are the ground and y is up.</summary>
public class Vector3D : ISerializable
{
    public float x_;
    public float y_;
    public float z_;

    public Vector3D() { }
    public Vector3D(float x, float y, float z) => Set(x, y, z);
    /// <summary>
    /// Copies the components, so later changes to v don't reach the new vector.
    /// </summary>
    public Vector3D(Vector3D v) => Set(v);

    public float GetX() => x_;
    public float GetY() => y_;
    public float GetZ() => z_;
    public void SetX(float x) => x_ = x;
    public void SetY(float y) => y_ = y;
    public void SetZ(float z) => z_ = z;

    public void Set(float x, float y, float z) => (x_, y_, z_) = (x, y, z);
    public void Set(Vector3D v) => Set(v.x_, v.y_, v.z_);

    public void Add(float x, float y, float z) => Set(x_ + x, y_ + y, z_ + z);
    public void Add(Vector3D v) => Add(v.x_, v.y_, v.z_);

    /// <summary>Becomes u × v; either may be this vector.</summary>
    public void Cross(Vector3D u, Vector3D v) =>
        Set(u.y_ * v.z_ - u.z_ * v.y_, u.z_ * v.x_ - u.x_ * v.z_, u.x_ * v.y_ - u.y_ * v.x_);

    /// <summary>
    /// Order matters: (1,0,0) crossed with (0,1,0) becomes (0,0,1), and the reverse gives (0,0,-1).
    /// </summary>
    public void Cross(Vector3D v) => Cross(this, v);

    public float Dot(Vector3D v) => Dot(this, v);
    public static float Dot(Vector3D v1, Vector3D v2) => v1.y_ * v2.y_ + v1.x_ * v2.x_ + v1.z_ * v2.z_;

    /// <exception cref="ArithmeticException">The vector is zero.</exception>
    public void Normalize()
    {
        if (x_ == 0 && y_ == 0 && z_ == 0) throw new ArithmeticException();
        float length = FastMath.Sqrt(Dot(this));
        // Squares of tiny components such as 1e-30 underflow to 0, so the length can be 0 past the
        // check above; the vector then stays as it was.
        if (length != 0) Set(x_ / length, y_ / length, z_ / length);
    }

    public static Vector3D operator +(Vector3D a, Vector3D b) => new(a.x_ + b.x_, a.y_ + b.y_, a.z_ + b.z_);
    public static Vector3D operator -(Vector3D a, Vector3D b) => new(a.x_ - b.x_, a.y_ - b.y_, a.z_ - b.z_);
    public static Vector3D operator *(Vector3D a, float f) => new(a.x_ * f, a.y_ * f, a.z_ * f);
    /// <summary>
    /// A zero f throws nothing and yields infinities or NaN.
    /// </summary>
    public static Vector3D operator /(Vector3D a, float f) => new(a.x_ / f, a.y_ / f, a.z_ / f);

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteFloat(stream, x_);
        StreamUtil.WriteFloat(stream, y_);
        StreamUtil.WriteFloat(stream, z_);
    }

    /// <summary>
    /// Must read in the order Serialize writes.
    /// </summary>
    public virtual void Deserialize(InputStream stream)
    {
        x_ = StreamUtil.ReadFloat(stream);
        y_ = StreamUtil.ReadFloat(stream);
        z_ = StreamUtil.ReadFloat(stream);
    }
}
