/*
 * Checks how MyFormBase writes money and counts for a language and currency. A row starts a
 * StateHost, installs a small language pack if the row asks for one, sets the currency in a new
 * system save and compares six texts joined by spaces.
 */
using System.Text;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.State;

namespace Mellowbite.Tests.Screens;

public class AmountTextTests
{
    /// <summary>A translator's pack of this language, downloaded and chosen over English.</summary>
    const string PackLanguage = "de-DE";

    [Theory]
    [InlineData("ja-JP", 0, "-12,345円 123万円 -5万 \\500 12,345人 3万")]
    [InlineData("ja-JP", 1, "$-123 $12.3K $-0.5K $5 12,345人 3万")]
    [InlineData("en-US", 0, "¥-12,345 ¥1,230K ¥-50K ¥500 12,345 30k")]
    [InlineData("en-US", 1, "$-123 $12.3K $-0.5K $5 12,345 30k")]
    [InlineData(PackLanguage, 0, "-12,345G 1,230KG -50KG 500G 12,345 30k")]
    [InlineData(PackLanguage, 1, "-123G 12.3KG -0.5KG 5G 12,345 30k")]
    public Task Money_and_counts_follow_the_language_and_currency(string locale, int currency, string expected) =>
        Isolated.Run(() =>
        {
            bool pack = locale == PackLanguage;
            using var host = new StateHost(new() { Locale = pack ? "en-US" : locale });
            byte[] tinyPack = Encoding.UTF8.GetBytes($"@title,Deutsch\n@language,{locale}\n#0,Oh");
            if (pack) Assert.True(Language.SetLanguagePack("https://packs.invalid/de", tinyPack, false));
            host.Game.CreateSystemSave();
            host.Game.sysSave_.ints[AppData.SYSSAVEI_CURRENCY] = currency;

            // With currency 1 an amount is divided by 100: 123 of 万円 is 1,230,000 yen, shown as
            // ¥1,230K or $12.3K, and -12345 becomes $-123. Counts ignore the currency, so 3 of 万
            // is 30k in either.
            string[] texts =
            [
                MyFormBase.YEN("円", -12345), MyFormBase.YEN("万円", 123), MyFormBase.YEN("万", -5),
                MyFormBase.YEN("\\", 500), MyFormBase.UNI("人", 12345), MyFormBase.UNI("万", 3),
            ];

            Assert.Equal(expected, string.Join(' ', texts));
        });
}
