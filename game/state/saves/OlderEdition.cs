/*
 * Copies the older edition's saves out of raw bytes into Property objects that the caller has
 * already filled with defaults. ReadSystemSave takes one file, while ReadGame takes a file of
 * values and a second one holding the blocks. Both go through Ints, Longs and Text, which keep no
 * state. A file too short for its offsets throws, and AppData's import catches that.
 */
using System.Buffers.Binary;
using System.Text;
using static main.AppData;

namespace main;

/// <summary>The older edition's save files: little-endian numbers and fixed text fields at fixed offsets.</summary>
static class OlderEdition
{
    const int TextSize = 64;

    /// <summary>
    /// Each section ends where the next starts: 16 ints from 40 reach 104, 4 longs reach 136, and
    /// 12 texts of 64 bytes reach 904.
    /// </summary>
    const int SystemIntsAt = 40;
    const int SystemLongsAt = 104;
    const int SystemTextsAt = 136;
    const int SystemBlockSizesAt = 904;

    const int GameIntsAt = 76;
    const int RunCountsAt = 144;
    const int RunCounts = 352;
    const int GameLongsAt = 1552;
    const int GameNameAt = 1576;
    const int GameBlockSizesAt = 1640;

    /// <summary>Where each carried-over block starts.</summary>
    static readonly int[] SystemBlocksAt = [1944, 1176, 2772, 3140];

    /// <summary>Our slot for each of the file's ints; slot 5 has no name.</summary>
    static readonly int[] SystemIntSlots =
    [
        SYSSAVEI_VER, SYSSAVEI_FLAG, SYSSAVEI_DLCNT, SYSSAVEI_BGM_LEVEL, SYSSAVEI_SE_LEVEL, 5,
        SYSSAVEI_AUTO1_DATE, SYSSAVEI_SAVE1_DATE, SYSSAVEI_AUTO2_DATE, SYSSAVEI_SAVE2_DATE,
        SYSSAVEI_CURRENT_SAVE, SYSSAVEI_OPEN_HIGHSPEED, SYSSAVEI_TROPHY, SYSSAVEI_SCREEN_ORIENTATION,
        SYSSAVEI_CURRENCY, SYSSAVEI_PADMODE,
    ];

    /// <summary>
    /// In file order, which alternates automatic and manual saves: the third text, at 136 + 2 × 64
    /// = 264, goes to SYSSAVES_AUTO1_NAME.
    /// </summary>
    static readonly int[] SystemTextSlots =
    [
        SYSSAVES_HIGHSCORE_NAME, SYSSAVES_MONEY_HIGHSCORE_NAME,
        SYSSAVES_AUTO1_NAME, SYSSAVES_SAVE1_NAME, SYSSAVES_AUTO2_NAME, SYSSAVES_SAVE2_NAME,
        SYSSAVES_AUTO1_MONEY, SYSSAVES_SAVE1_MONEY, SYSSAVES_AUTO2_MONEY, SYSSAVES_SAVE2_MONEY,
        SYSSAVES_ERROR, SYSSAVES_ERROR_MATCH,
    ];

    public static void ReadSystemSave(byte[] file, Property system)
    {
        int[] ints = Ints(file, SystemIntsAt, SystemIntSlots.Length);
        // Fills the existing array, so SYSSAVEI_RESTORATION_DATA, which the file lacks, keeps its
        // value.
        for (int i = 0; i < ints.Length; i++) system.ints[SystemIntSlots[i]] = ints[i];

        // The older edition remembered one of its four saves, and we remember one of two games.
        system.ints[SYSSAVEI_CURRENT_SAVE] = system.ints[SYSSAVEI_CURRENT_SAVE] > 1 ? 1 : 0;

        system.lngs = Longs(file, SystemLongsAt, SYSSAVEL_END);
        for (int i = 0; i < SystemTextSlots.Length; i++)
            system.strs[SystemTextSlots[i]] = Text(file, SystemTextsAt + i * TextSize);

        // Starts are fixed and only lengths come from the file; a negative length, or one past the
        // file's end, throws.
        int[] sizes = Ints(file, SystemBlockSizesAt, SYSSAVEB_END);
        for (int i = 0; i < sizes.Length; i++) system.bins[i] = file.AsSpan(SystemBlocksAt[i], sizes[i]).ToArray();
    }

    /// <summary>The blocks stay as they are, with a mark that makes their readers expect the older forms.</summary>
    public static void ReadGame(byte[] values, byte[] blocks, Property game)
    {
        game.ints = Ints(values, GameIntsAt, SAVEI_END);
        // Must follow the line above, which replaces the whole array.
        game.ints[SAVEI_RESTORE_OLD_LOAD] = 1;
        game.pros[SAVEP_EVENT_NUM].ints = Ints(values, RunCountsAt, RunCounts);
        game.lngs = Longs(values, GameLongsAt, SAVEL_END);
        game.strs[SAVES_NAME] = Text(values, GameNameAt);

        int[] sizes = Ints(values, GameBlockSizesAt, SAVEB_END);
        // Blocks lie end to end, so each starts at the sum of the sizes before it: sizes 10 and 20
        // give starts 0 and 10.
        for (int i = 0, start = 0; i < sizes.Length; start += sizes[i++])
            game.bins[i] = blocks.AsSpan(start, sizes[i]).ToArray();
    }

    static int[] Ints(byte[] file, int start, int count)
    {
        var values = new int[count];
        for (int i = 0; i < count; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + i * sizeof(int)));
        return values;
    }

    static long[] Longs(byte[] file, int start, int count)
    {
        var values = new long[count];
        for (int i = 0; i < count; i++)
            values[i] = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(start + i * sizeof(long)));
        return values;
    }

    static string Text(byte[] file, int start)
    {
        ReadOnlySpan<byte> field = file.AsSpan(start, TextSize);
        // Text stops at the first zero byte; without one, all 64 bytes count.
        int end = field.IndexOf((byte)0);
        return Encoding.UTF8.GetString(end < 0 ? field : field[..end]);
    }
}
