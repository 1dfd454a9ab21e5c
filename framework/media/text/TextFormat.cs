namespace tovel.plina.ui;

/// <summary>How a text is placed outside Japanese, written as "size,x,y,anchor", for example "10,,+2".</summary>
public class TextFormat
{
    /// <summary>The signs that may lead a coordinate, operations 1 to 4; without one it is 0.</summary>
    const string Operators = "+-*/";

    static readonly TextFormat textFormat_ = new();

    /// <summary>The font size, presets applying, or -1.</summary>
    public int font_;

    /// <summary>The operation and the value in tenths, or null.</summary>
    public int[] x_, y_;
    public int anchor_;

    public TextFormat(string format = null) => Init(format);

    /// <summary>Parses into the one shared instance, which holds until the next call.</summary>
    public static TextFormat Create(string format)
    {
        textFormat_.Init(format);
        return textFormat_;
    }

    public void Init(string format)
    {
        (font_, x_, y_, anchor_) = (-1, null, null, -1);
        if (format == null) return;
        string[] pieces = StringUtil.Split(format, ",");
        if (pieces is [not "" and var font, ..]) font_ = JInteger.ParseInt(font);
        if (pieces is [_, not "" and var x, ..]) x_ = ParseRule(x);
        if (pieces is [_, _, not "" and var y, ..]) y_ = ParseRule(y);
        if (pieces is [_, _, _, not "" and var anchor, ..]) anchor_ = JInteger.ParseInt(anchor);
    }

    public int GetFont() => font_;

    public float GetX(float x) => GetXY(x, x_);

    public float GetY(float y) => GetXY(y, y_);

    public float GetXY(float basis, int[] elem)
    {
        if (elem == null) return basis;
        float value = elem[1] / 10f;
        return elem[0] switch
        {
            1 => basis + value,
            2 => basis - value,
            3 => basis * value,
            4 => basis / value,
            _ => value,
        };
    }

    public int GetAnchor(int anchor) => anchor_ == -1 ? anchor : Anchors.Override(anchor, anchor_);

    static int[] ParseRule(string rule)
    {
        int operation = Operators.IndexOf(rule[0]) + 1;
        return [operation, (int)(JFloat.ParseFloat(operation == 0 ? rule : rule[1..]) * 10)];
    }
}
