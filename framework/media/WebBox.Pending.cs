/*
 * Shares one list of boxes, keyed by number; being a list, it admits duplicate keys.
 */
namespace tovel.plina.ui;

public partial class WebBox
{
    public static readonly List<KeyValuePair<int, WebBox>> WebList = [];
    public bool Fullscreen { get; set; }
    public bool IsPluginView() => false;
    public bool IsDispose() => false;
    public void Back() { }
}
