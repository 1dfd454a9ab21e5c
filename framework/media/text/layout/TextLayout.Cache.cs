/*
 * Keeps finished layouts so that drawing or measuring the same text again skips laying it out.
 * Cached resolves the text and looks it up with SearchCache; on a miss it builds a layout and
 * hands it to AddCache, which fills a new slot or reuses a stale one. The list owns its layouts
 * and disposes them on replacement or clearing, so callers only borrow them.
 */
namespace tovel.plina.ui;

// Finished layouts of one-call texts. What was used in this frame or the last is never evicted; the cache grows.
public partial class TextLayout
{
    public const int DEFAULT_CACHE_SIZE = 20;

    internal static readonly List<Cache> cache_ = [];
    static int cacheCapacity = DEFAULT_CACHE_SIZE;

    public static Cache SearchCache(
        string text, int hashCode, float width, float height, int color, int lineSpace, int anchor, int font,
        float scaleRatio)
    {
        var key = new CacheKey(hashCode, text, width, height, color, lineSpace, anchor, font, scaleRatio);
        foreach (Cache slot in cache_)
        {
            // The hash rejects a differing slot cheaply; the full key then compares the text as
            // well, so two texts with equal hashes don't share a layout.
            if (slot.Key.HashCode != hashCode || slot.Key != key) continue;
            slot.LastAccess = App.TotalFrames;
            return slot;
        }
        return null;
    }

    public static Cache AddCache(
        string text, int hashCode, float width, float height, int color, int lineSpace, int anchor, int font,
        float scaleRatio, TextLayout lay)
    {
        Cache slot = cache_.Count < cacheCapacity ? null : StalestSlot();
        if (slot == null) cache_.Add(slot = new Cache());
        // When no slot is stale the list outgrows the capacity, which rises with it: with 20 slots
        // all in use a 21st is added, and 21 stay allowed until SetCacheSize.
        cacheCapacity = Math.Max(cacheCapacity, cache_.Count);

        slot.Layout?.Dispose();
        slot.Key = new CacheKey(hashCode, text, width, height, color, lineSpace, anchor, font, scaleRatio);
        slot.Layout = lay;
        slot.LastAccess = App.TotalFrames;
        return slot;
    }

    /// <summary>Forgets every layout, and every translation with them.</summary>
    public static void ClearCache()
    {
        foreach (Cache slot in cache_) slot.Layout.Dispose();
        cache_.Clear();
        Language.ClearCache();
    }

    public static void SetCacheSize(int size)
    {
        ClearCache();
        cacheCapacity = size;
    }

    static Cache StalestSlot()
    {
        Cache stalest = null;
        foreach (Cache slot in cache_)
        {
            // A slot must have gone unused since before the last frame: in frame 10, one last used
            // in frame 8 may go, one from frame 9 may not. Null tells AddCache to grow.
            if (slot.LastAccess < (stalest?.LastAccess ?? App.TotalFrames - 1)) stalest = slot;
        }
        return stalest;
    }

    static TextLayout Cached(
        string text, float width, float height, int color, int lineSpace, int anchor, int font, float scaleRatio)
    {
        // Replacement comes before hashing, so the key holds the replaced text and a changed
        // replacement misses the old entry.
        text = Replace(text ?? "", null);
        int hash = text.GetHashCode();
        if (SearchCache(text, hash, width, height, color, lineSpace, anchor, font, scaleRatio) is { } hit)
            return hit.Layout;

        var layout = new TextLayout(true, true)
        {
            width_ = width,
            height_ = height,
            color_ = color,
            lineSpace_ = lineSpace,
            multiLine_ = lineSpace > 0,
            anchor_ = anchor,
            scaleRatio_ = scaleRatio,
        };
        layout.SetFontSize(font);
        layout.SetText(text, hash);
        // Draw shows only as much as pos_ has reached, so the text is revealed in full here.
        layout.Flush();
        return AddCache(text, hash, width, height, color, lineSpace, anchor, font, scaleRatio, layout).Layout;
    }

    /// <summary>Everything that a one-call layout depends on.</summary>
    public readonly record struct CacheKey(
        int HashCode, string Text, float Width, float Height, int Color, int LineSpace, int Anchor, int Font,
        float ScaleRatio);

    /// <summary>A finished layout and the frame in which it was last used.</summary>
    public sealed class Cache
    {
        public CacheKey Key;
        public TextLayout Layout;
        public int LastAccess;
    }
}
