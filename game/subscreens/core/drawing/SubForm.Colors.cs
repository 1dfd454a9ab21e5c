namespace form;

// The colours of window text.
public partial class SubForm
{
    public static readonly int SC_MAINMENU_SELECT = Graphics.GetColorOfRGB(250, 250, 250);
    public static readonly int SC_MAINMENU_NOTSELECT = Graphics.GetColorOfRGB(98, 53, 8);
    public static readonly int SC_WINDOW_TITLE = Graphics.GetColorOfRGB(250, 250, 250);

    /// <summary>Ordinary text.</summary>
    public static readonly int SC_WINDOW_BLACK = Graphics.GetColorOfRGB(92, 51, 31);

    public static readonly int SC_WINDOW_WHITE = Graphics.GetColorOfRGB(255, 227, 217);

    /// <summary>Warnings and shortfalls.</summary>
    public static readonly int SC_WINDOW_RED = Graphics.GetColorOfRGB(255, 100, 25);

    /// <summary>Headings, labels and hints.</summary>
    public static readonly int SC_WINDOW_BLUE = Graphics.GetColorOfRGB(0, 100, 255);

    /// <summary>The bar under the cursor.</summary>
    public static readonly int SC_WINDOW_SELECT = Graphics.GetColorOfRGB(255, 187, 76);

    /// <summary>What is absent or cannot be chosen.</summary>
    public static readonly int SC_WINDOW_GRAY = Graphics.GetColorOfRGB(156, 155, 155);

    /// <summary>The lines between the cells of a table.</summary>
    static readonly int RuleColor = Graphics.GetColorOfRGB(242, 221, 225);
}
