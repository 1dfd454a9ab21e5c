/*
 * Numbers the entries of the img and seb arrays in five resource sets, one name prefix to a set.
 * Pictures and sprites are counted apart, and each set starts again at 0, so a number means
 * nothing without its set and its kind. A drawing call needs one of each, as DrawFrom does when it
 * pairs set.seb[item.Seb] with set.img[item.Img]. The numbers have to follow the order in which
 * the set holds its entries.
 */
namespace main;

// Places in the picture (IMG) and sprite (SEB) lists of the smaller resource sets.
public partial class AppData
{
    public const int RESHUMAN_IMG_BODY00 = 0;
    public const int RESHUMAN_IMG_BODY01 = 1;
    /// <summary>
    /// These three are two apart, so adding 1 to W_BODY00 gives 51 and not W_BODY01, which is 54.
    /// </summary>
    public const int RESHUMAN_IMG_W_BODY00 = 50;
    public const int RESHUMAN_IMG_S_BODY00 = 52;
    public const int RESHUMAN_IMG_W_BODY01 = 54;
    public const int RESHUMAN_IMG_S_HAT00 = 70;
    public const int RESHUMAN_IMG_S_HAT01 = 71;
    public const int RESHUMAN_IMG_S_HAT02 = 72;
    /// <summary>
    /// A face's picture is 100 plus the number in its name, so FACE04 is 104 and FACE97 is 197.
    /// </summary>
    public const int RESHUMAN_IMG_FACE00 = 100;
    public const int RESHUMAN_IMG_FACE01 = 101;
    public const int RESHUMAN_IMG_FACE02 = 102;
    public const int RESHUMAN_IMG_FACE03 = 103;
    public const int RESHUMAN_IMG_FACE04 = 104;
    public const int RESHUMAN_IMG_FACE97 = 197;
    public const int RESHUMAN_IMG_FACE98 = 198;
    public const int RESHUMAN_IMG_FACE99 = 199;

    public const int RESHUMAN_SEB_WALK00 = 0;
    /// <summary>
    /// The same sprite as WALK00, so only the picture passed with it can make the two look
    /// different.
    /// </summary>
    public const int RESHUMAN_SEB_WALK_W00 = 0;
    public const int RESHUMAN_SEB_FACE00 = 4;
    public const int RESHUMAN_SEB_SIT_FRONT00 = 5;
    public const int RESHUMAN_SEB_SIT_FRONT01 = 6;
    public const int RESHUMAN_SEB_SIT_BACK00 = 7;
    public const int RESHUMAN_SEB_REGI00 = 8;
    public const int RESHUMAN_SEB_BOW00 = 12;
    public const int RESHUMAN_SEB_BOW01 = 13;
    public const int RESHUMAN_SEB_CLEAN = 18;
    public const int RESHUMAN_SEB_HANDUP = 19;
    public const int RESHUMAN_SEB_KITANIME00 = 20;
    public const int RESHUMAN_SEB_STOP = 21;
    public const int RESHUMAN_SEB_MEMO = 22;
    /// <summary>
    /// The hat sprites 23 to 25 run in the order of the hat pictures 70 to 72, a constant 47 apart.
    /// </summary>
    public const int RESHUMAN_SEB_S_HAT00 = 23;
    public const int RESHUMAN_SEB_S_HAT01 = 24;
    public const int RESHUMAN_SEB_S_HAT02 = 25;
    public const int RESHUMAN_SEB_HAND00 = 26;
    public const int RESHUMAN_SEB_HAND01 = 27;
    public const int RESHUMAN_SEB_JAMP = 28;
    public const int RESHUMAN_SEB_KITANIME01 = 29;
    public const int RESHUMAN_SEB_JAMP2 = 30;
    public const int RESHUMAN_SEB_REGI_C00 = 31;

    public const int RESARTICLE_IMG_MENU00 = 0;
    public const int RESARTICLE_IMG_TABLEWARE00 = 1;
    public const int RESARTICLE_IMG_WATER00 = 2;
    public const int RESARTICLE_IMG_TRAY00 = 20;
    public const int RESARTICLE_IMG_GOODS00 = 21;
    public const int RESARTICLE_IMG_FRYPAN00 = 30;

    /// <summary>
    /// Sprite numbers don't follow picture numbers here: the tray is sprite 2 but picture 20, while
    /// picture 2 is the water, whose sprite is 3.
    /// </summary>
    public const int RESARTICLE_SEB_MENU00 = 0;
    public const int RESARTICLE_SEB_TABLEWARE00 = 1;
    public const int RESARTICLE_SEB_TRAY00 = 2;
    public const int RESARTICLE_SEB_WATER00 = 3;
    public const int RESARTICLE_SEB_FRYPAN00 = 4;
    public const int RESARTICLE_SEB_GOODS_FUKIN = 5;
    public const int RESARTICLE_SEB_GOODS_POT = 6;
    public const int RESARTICLE_SEB_GOOD_MEMO = 7;

    public const int RESMINIGAME_IMG_HEART = 0;
    public const int RESMINIGAME_IMG_STAR00 = 1;
    public const int RESMINIGAME_IMG_STAR01 = 2;
    public const int RESMINIGAME_IMG_NEGOTIATE_BACK = 10;
    public const int RESMINIGAME_IMG_NEGOTIATE_MONEY = 11;
    public const int RESMINIGAME_IMG_NEGOTIATE_GET = 12;
    public const int RESMINIGAME_IMG_NEGOTIATE_TIMEBAR = 13;
    public const int RESMINIGAME_IMG_NEGOTIATE_POWERBAR = 14;
    public const int RESMINIGAME_IMG_NEGOTIATE_MONEY_PLAIN = 15;

    public const int RESAREA_IMG_AREABACK00 = 0;
    public const int RESAREA_IMG_NAMEBACK = 1;

    public const int RESEVENT_IMG_COME_BACK = 0;
    public const int RESEVENT_IMG_COME_FAN = 1;
    public const int RESEVENT_IMG_YOROKOBI_CHARA = 2;
    public const int RESEVENT_IMG_SAD_CHARA = 3;
    public const int RESEVENT_IMG_YOROKOBI_BACK = 4;
    public const int RESEVENT_IMG_SAD_BACK = 5;
    public const int RESEVENT_IMG_FUKIDASHI_YORO = 6;
    public const int RESEVENT_IMG_NEWTENANT_BACK = 7;
    public const int RESEVENT_IMG_RANKUP_PEOPLE = 8;
    public const int RESEVENT_IMG_RANKUP_BACK = 9;
    public const int RESEVENT_IMG_RANKUP_CON = 10;
    public const int RESEVENT_IMG_CLEARPOINT_HSCORE = 11;

    /// <summary>
    /// Sprites 0, 1 and 2 belong by name to pictures 8, 2 and 3, so look up each of the two by its
    /// own constant.
    /// </summary>
    public const int RESEVENT_SEB_RANKUP_PEOPLE = 0;
    public const int RESEVENT_SEB_YOROKOBI_CHARA = 1;
    public const int RESEVENT_SEB_SAD_CHARA = 2;
}
