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
    public const int RESSOUND_SND_00KIRAN1 = 13;
    public const int RESSOUND_SND_03MISS = 14;
    public const int RESSOUND_SND_06DECIDE = 15;
    public const int RESSOUND_SND_09BU = 16;

    /// <summary>The sounds that are music and loop without end.</summary>
    public static readonly int[] BGM = [0, 1, 2, 3, 4];

    /// <summary>The sounds that are effects and play once.</summary>
    public static readonly int[] SE = [5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];
}
