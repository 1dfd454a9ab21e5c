using System.Threading;

namespace tovel.plina.util;

// Screens ask for the same texts every frame, so a translation is kept for as long as it is in use.
public static partial class Language
{
    const int CacheLifeFrames = 20;

    /// <summary>The input device is part of the key because a text may be worded differently for a pad.</summary>
    readonly record struct CacheKey(string Source, string Args, Canvas.InputDevices Device);

    sealed class TranslateCache(string result, int frame)
    {
        public readonly string result_ = result;

        /// <summary>The frame in which the entry was last used.</summary>
        public int frame_ = frame;
    }

    /// <summary>Guards the cache and nothing else: tables are replaced whole and read freely.</summary>
    static readonly Lock lock_ = new();

    static readonly Dictionary<CacheKey, TranslateCache> translateCacheTable_ = [];

    public static string GetTranslateCache(string source, string args)
    {
        if (IApplication.instance_ is not { } app) return null;
        CacheKey key = CacheKeyOf(source, args);
        lock (lock_)
        {
            if (!translateCacheTable_.TryGetValue(key, out TranslateCache entry)) return null;
            entry.frame_ = app.totalFrames_;
            return entry.result_;
        }
    }

    public static void SetTranslateCache(string source, string args, string result)
    {
        // Without an application no frames pass, and the entry would never expire.
        if (IApplication.instance_ is not { } app) return;
        CacheKey key = CacheKeyOf(source, args);
        lock (lock_) translateCacheTable_.TryAdd(key, new TranslateCache(result, app.totalFrames_));
    }

    public static void RemoveExpiredTranslateCache(object sender, EventArgs e)
    {
        int now = IApplication.TotalFrames;
        lock (lock_)
        {
            foreach ((CacheKey key, TranslateCache entry) in translateCacheTable_)
            {
                if (now - entry.frame_ >= CacheLifeFrames) translateCacheTable_.Remove(key);
            }
        }
    }

    public static void ClearCache()
    {
        lock (lock_) translateCacheTable_.Clear();
    }

    static CacheKey CacheKeyOf(string source, string args) =>
        new(source, args, Canvas.GetInstance(false)?.lastInputDevice_ ?? Canvas.InputDevices.Unknown);
}
