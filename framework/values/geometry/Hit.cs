namespace tovel.plina.math;

/// <summary>The outcome of a segment test; the default value is a miss.</summary>
public struct Hit(PointF cross, float deltaTime)
{
    readonly bool assign_ = true;

    public Hit(bool isHit) : this(float.NaN, float.NaN, float.NaN, isHit ? 1 : float.NaN) { }
    public Hit(float x, float y, float h, float deltaTime) : this(new PointF(x, y, h), deltaTime) { }

    public PointF CrossPoint { get; set; } = cross;

    /// <summary>How far along the segment, 0 to 1; 1 when the test doesn't say, NaN for a miss.</summary>
    public float DeltaTime { get; set; } = deltaTime;

    public readonly bool IsHit => assign_ && !float.IsNaN(DeltaTime);

    public static explicit operator bool(Hit hit) => hit.IsHit;
    public static implicit operator Hit(bool isHit) => new(isHit);
    public static bool operator true(Hit hit) => hit.IsHit;
    public static bool operator false(Hit hit) => !hit.IsHit;
    public static bool operator !(Hit hit) => !hit.IsHit;
}
