namespace tovel.plina.ui;

// Decoded pictures are unloaded when there are too many, or when they have not been drawn for a while.
// A limit below 1 is no limit.
public partial class Image
{
    /// <summary>The decoded pictures, in the order they joined.</summary>
    internal static readonly List<Image> sourceImageList_ = [];
    internal static int sourceImagePixels_;
    static int sourceImageMaxCount_;
    static int sourceImageMaxPixels_;
    static int sourceImageValidateFrames_;

    /// <summary>The frame in which the picture was last used.</summary>
    public int checkCount_;
    public bool lockExpiration_;

    /// <summary>Frames that the picture may go undrawn; -1 for the common limit.</summary>
    int localSourceImageValidateFrames_ = -1;
    bool isCreateImage_;

    int Age => Config.checkCount_ - checkCount_;

    public static void SetSourceImageMaxCount(int max) => sourceImageMaxCount_ = max;

    public static void SetSourceImageMaxPixels(int max) => sourceImageMaxPixels_ = max;

    public static void SetSourceImageValidateFrames(int frames) => sourceImageValidateFrames_ = frames;

    /// <summary>Drops the pictures that have gone undrawn for too long; called at the end of every frame.</summary>
    public static void UnuseExpirationImages()
    {
        for (int i = sourceImageList_.Count - 1; i >= 0; i = Math.Min(i, sourceImageList_.Count) - 1)
        {
            Image image = sourceImageList_[i];
            int limit = image.localSourceImageValidateFrames_;
            if (limit == -1) limit = sourceImageValidateFrames_;
            if (limit >= 1 && !image.lockExpiration_ && image.Age > limit) image.Drop();
        }
    }

    public bool IsExpiration() => !lockExpiration_;

    /// <summary>Lets the picture expire, or locks it. One without a source is gone for good when it expires.</summary>
    public void SetExpiration(bool yes, int validateFrames)
    {
        localSourceImageValidateFrames_ = validateFrames;
        lockExpiration_ = !yes;
        if (HasSource || isCreateImage_) return;

        if (!yes)
        {
            sourceImageList_.Remove(this);
        }
        else if (image_ != null && !sourceImageList_.Contains(this))
        {
            sourceImageList_.Add(this);
            checkCount_ = Config.checkCount_;
        }
    }

    /// <summary>Gives up the texture of a blank picture, or of one that can be decoded again.</summary>
    public void Unuse()
    {
        if (image_ != null && (isCreateImage_ || HasSource)) App.Run(Unload);
    }

    /// <summary>Destroys the texture, unless it is that of a prebuilt atlas.</summary>
    public void Release()
    {
        if (image_ == null) return;
        if (atlasRegion_?.Atlas?.type_ != ImageAtlas.Types.Load) App.Run(image_.Dispose);
        image_ = null;
    }

    void Unload()
    {
        Release();
        sourceImageList_.Remove(this);
        sourceImagePixels_ -= PixelCount;
        CountCreatedArea(-PixelCount);
        if (UsesAtlas) ImageAtlasManager.GetInstance().RemoveAtlas(this);
    }

    void JoinDecodedImages()
    {
        checkCount_ = Config.checkCount_;
        sourceImageList_.Add(this);
        sourceImagePixels_ += PixelCount;
    }

    void Drop()
    {
        if (HasSource) Unuse();
        else Dispose();
        sourceImageList_.Remove(this);
    }

    static void EvictBeyondLimits()
    {
        while (sourceImageList_.Count >= 2
            && (Exceeds(sourceImageList_.Count, sourceImageMaxCount_)
                || Exceeds(sourceImagePixels_, sourceImageMaxPixels_)))
        {
            Image victim = LeastNeeded();
            if (Config.USE_UNUSE_CHECK && victim.Age == 1) Log.Info($"[{victim.name_}] use-unuse");
            victim.Drop();
        }
    }

    static bool Exceeds(int amount, int limit) => limit >= 1 && amount > limit;

    /// <summary>The oldest picture, and of equally old ones the smallest; never the one just decoded.</summary>
    static Image LeastNeeded()
    {
        static long Score(Image image) => image.Age * 1000L - image.PixelCount / 100;

        Image victim = sourceImageList_[0];
        for (int i = 1; i < sourceImageList_.Count - 1; i++)
        {
            if (Score(sourceImageList_[i]) > Score(victim)) victim = sourceImageList_[i];
        }
        return victim;
    }
}
