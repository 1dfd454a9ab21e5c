namespace game;

public partial class Human
{
    /// <summary>Positions in the three pictures of a clerk or a job.</summary>
    const int HatPicture = 0, HeadPicture = 1, BodyPicture = 2;

    const int NoPicture = -1;

    /// <summary>Poses the figure in the person's own clothes; returns the layer of its head.</summary>
    public int SetDrawParam(int seb) => job switch
    {
        JOB_CLERK => PoseAsClerk(ClerkRecord, seb),
        JOB_CUSTOMER => SetDrawParam(NoPicture, face_img, body_img, seb),
        _ => SetDrawParam(NoPicture, 0, 0, seb),
    };

    internal int PoseAsGuest(Guest type, int animation) =>
        SetDrawParam(NoPicture, type.face_[0], type.body_[0], animation);

    /// <summary>Away from its job's workplace a clerk wears the plain uniform, and a mascot its own face.</summary>
    internal int PoseAsClerk(ClerkData clerk, int animation)
    {
        int[] pictures = clerk.human_img_;
        if (HasOwnUniform(clerk.job_))
        {
            return SetDrawParam(pictures[HatPicture], pictures[HeadPicture], pictures[BodyPicture], animation);
        }
        bool mascot = (clerk.job_.flag_ & (Job.FLAG_TOVEL | Job.FLAG_BUDDY)) != 0;
        int head = mascot ? clerk.faceImgId_ : pictures[HeadPicture];
        return SetDrawParam(pictures[HatPicture], head, PlainUniform(clerk.sex_), animation);
    }

    /// <summary>Poses somebody who is not on the staff in a job's costume.</summary>
    internal int PoseInCostume(Job costume, int sex, int face, int animation)
    {
        int[] pictures = costume.human_img_[sex];
        int head = pictures[HeadPicture] == NoPicture ? face : pictures[HeadPicture];
        int body = HasOwnUniform(costume) ? pictures[BodyPicture] : PlainUniform(sex);
        return SetDrawParam(pictures[HatPicture], head, body, animation);
    }

    bool HasOwnUniform(Job trade) =>
        (trade.flag_ & (job_info == JOB_INFO_FLOOR ? Job.FLAG_BASE_HALL : Job.FLAG_BASE_KITCHEN)) != 0;

    int PlainUniform(int sex)
    {
        Job plain = apdat_.job_[job_info == JOB_INFO_FLOOR ? Job.BASE_JOB_HALL : Job.BASE_JOB_KITCHEN];
        return plain.human_img_[sex][BodyPicture];
    }
}
