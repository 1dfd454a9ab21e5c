/*
 * Numbers the sounds from 0 to 16 without a gap and sorts them into two arrays. The first five are
 * in BGM and the other twelve in SE, so each number is in exactly one of them. A sound added here
 * needs a place in one array too, or code that goes by the arrays won't know it.
 */
namespace main;

// Places in the sound list.
public partial class AppData
{
    public const int RESSOUND_SND_BGM_TITLE = 0;
    public const int RESSOUND_SND_BGM_MAIN1 = 1;
    public const int RESSOUND_SND_BGM_MAIN2 = 2;
    public const int RESSOUND_SND_BGM_KAKUTOKU = 3;
    public const int RESSOUND_SND_BGM_UKIUKI = 4;
    public const int RESSOUND_SND_SE_OPEN = 5;
    public const int RESSOUND_SND_SE_KANASHIMI = 6;
    public const int RESSOUND_SND_SE_LVUP = 7;
    public const int RESSOUND_SND_SE_MONEY1 = 8;
    public const int RESSOUND_SND_SE_MONEY2 = 9;
    public const int RESSOUND_SND_SE_YOROKOBI = 10;
    public const int RESSOUND_SND_SE_CLOSE = 11;
    public const int RESSOUND_SND_SE_FANFALE = 12;
    /// <summary>
    /// The digits in these four names are not places in the list: 03MISS is 14.
    /// </summary>
    public const int RESSOUND_SND_00KIRAN1 = 13;
    public const int RESSOUND_SND_03MISS = 14;
    public const int RESSOUND_SND_06DECIDE = 15;
    public const int RESSOUND_SND_09BU = 16;

    /// <summary>The sounds that are music and loop without end.</summary>
    public static readonly int[] BGM =
    [
        RESSOUND_SND_BGM_TITLE, RESSOUND_SND_BGM_MAIN1, RESSOUND_SND_BGM_MAIN2, RESSOUND_SND_BGM_KAKUTOKU,
        RESSOUND_SND_BGM_UKIUKI,
    ];

    /// <summary>The sounds that are effects and play once.</summary>
    public static readonly int[] SE =
    [
        RESSOUND_SND_SE_OPEN, RESSOUND_SND_SE_KANASHIMI, RESSOUND_SND_SE_LVUP, RESSOUND_SND_SE_MONEY1,
        RESSOUND_SND_SE_MONEY2, RESSOUND_SND_SE_YOROKOBI, RESSOUND_SND_SE_CLOSE, RESSOUND_SND_SE_FANFALE,
        RESSOUND_SND_00KIRAN1, RESSOUND_SND_03MISS, RESSOUND_SND_06DECIDE, RESSOUND_SND_09BU,
    ];
}
