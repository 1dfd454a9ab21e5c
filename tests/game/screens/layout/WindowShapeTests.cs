using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

/// <summary>The store screen at window shapes whose sides are no whole number of view units.</summary>
public class WindowShapeTests
{
    const int Black = 0x000000;

    /// <summary>Pad over the view, taller or wider than a whole unit; pad below the view.</summary>
    static readonly (int Width, int Height, bool PadOverView)[] Shapes =
        [(640, 700, true), (640, 690, true), (1281, 721, true), (641, 1000, false), (540, 960, false)];

    [Theory]
    [InlineData("en-US", "Menu")]
    [InlineData("ja-JP", "メニュー")]
    public Task The_whole_window_is_painted_and_the_keys_stand_on_its_bottom_edge(string locale, string menu) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(1280, 720, locale);
            int frame = host.Driver.Pixel(CentreOf(host, menu), 719);

            var faults = new List<string>();
            foreach ((int width, int height, bool padOverView) in Shapes)
            {
                host.Driver.Resize(width, height);
                host.Driver.Step(5);
                string shape = $"{width}x{height}";
                host.Driver.Screenshot($"window-shape-{shape}-{locale}");

                int bottomRow = 0, lastColumn = 0;
                for (int x = 0; x < width; x++) bottomRow += host.Driver.Pixel(x, height - 1) == Black ? 1 : 0;
                for (int y = 0; y < height; y++)
                {
                    lastColumn += host.Driver.Pixel(width - 1, y) == Black ? 1 : 0;
                    if (BlackIn(host, y, width) > width / 4) faults.Add($"{shape}: row {y} is black");
                }
                if (bottomRow > 0) faults.Add($"{shape}: {bottomRow} black pixels in the bottom row");
                if (lastColumn > 0) faults.Add($"{shape}: {lastColumn} black pixels in the last column");
                if (padOverView && !FrameReachesBottom(host, CentreOf(host, menu), height, frame))
                    faults.Add($"{shape}: the frame of the key \"{menu}\" stops above the bottom edge");
            }

            Assert.Empty(faults);
        });

    static int CentreOf(StoreHost host, string caption) =>
        host.Driver.FindText(caption) is { } label ? (int)(label.X + label.Width / 2) : -1;

    static int BlackIn(StoreHost host, int y, int width)
    {
        int count = 0;
        for (int x = 0; x < width; x++) count += host.Driver.Pixel(x, y) == Black ? 1 : 0;
        return count;
    }

    /// <summary>Whether the frame's colour, as it is at the full size, shows in the last rows below a key.</summary>
    static bool FrameReachesBottom(StoreHost host, int x, int height, int frame)
    {
        for (int y = height - 4; y < height; y++)
        {
            if (x >= 0 && host.Driver.Pixel(x, y) == frame) return true;
        }
        return false;
    }
}
