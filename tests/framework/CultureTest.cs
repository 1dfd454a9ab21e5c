using System.Globalization;

namespace Mellowbite.Framework.Tests;

/// <summary>
/// Runs a class of tests in a given culture: Swedish has its own minus sign and a decimal comma, and Turkish its
/// own upper and lower case i.
/// </summary>
public abstract class CultureTest : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;
    readonly CultureInfo culture;

    protected CultureTest(string name) => CultureInfo.CurrentCulture = culture = new CultureInfo(name);

    public void Dispose()
    {
        CultureInfo during = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = before;
        Assert.Same(culture, during);
    }
}
