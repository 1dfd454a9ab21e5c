/*
 * Holds the wording and the delay of each notice in two parallel tables, PUP_STR and PUP_WAIT,
 * which the PUPID_ constants index. AddPopupMessage takes the delay from here and starts the
 * notice's counter at minus that value. PopupText translates the template first and only then
 * fills its numbered placeholders from the caller's arguments. A new notice therefore needs a
 * constant, a text and a wait at the same position.
 */
namespace main;

// The notices that slide in at the bottom of the store view.
public partial class AppData
{
    public const int PUPID_GETSKILL = 0;
    public const int PUPID_LVUP = 1;
    public const int PUPID_GO_KITCHEN = 2;
    public const int PUPID_GO_HALL = 3;
    public const int PUPID_GO_RESTROOM = 4;
    public const int PUPID_ADD_MPLAN = 5;
    public const int PUPID_KEEPCOST = 6;
    public const int PUPID_ABLE_BUYFOOD = 7;
    public const int PUPID_NONE_KITCHEN = 8;
    public const int PUPID_NONE_HALL = 9;
    public const int PUPID_NONE_MENU = 10;
    public const int PUPID_ADD_FOOD = 11;
    public const int PUPID_ABLE_MENUDEV = 12;
    public const int PUPID_ADD_MONEY = 13;
    public const int PUPID_ADD_LAYOUT = 14;
    public const int PUPID_ADD_FOOD_MUL = 15;
    public const int PUPID_ADD_FOOD_1 = 16;
    public const int PUPID_ADD_FOOD_BUYROOTE = 17;
    public const int PUPID_ADD_BUILDPLUS = 18;
    public const int PUPID_ADD_MENUDEVEXP = 19;

    /// <summary>
    /// Colour tags need six digits: NoticeWidth subtracts the width of one six-digit tag pair for
    /// each opening tag, up to ten.
    /// </summary>
    public static readonly string[] PUP_STR =
    [
        "<0>さん<co=0064FF><1></co>習得",
        "<0>号店 <1>さんLv<2>にｱｯﾌﾟ",
        "<0>さん <1>号店ｷｯﾁﾝに配属",
        "<0>さん <1>号店ﾎｰﾙに配属",
        "<0>さん 控室へ移動",
        "計画書 <co=0064FF><0></co> を追加",
        "仕入れ費<0> 支払いました",
        "<co=0064FF>食材購入</co>が可能になりました。",
        "<co=FF6419>ｷｯﾁﾝに誰もいません。</co>",
        "<co=FF6419>ﾎｰﾙに誰もいません。</co>",
        "<co=FF6419>ﾒﾆｭｰがセットされていません。</co>",
        "ｵﾙﾍﾞﾝﾄﾞ商会が食材を入荷しました",
        "<co=0064FF>ﾒﾆｭｰ開発</co>が可能になりました。",
        "<0>を手に入れました",
        "<0>を手に入れました",
        "食材<0>を<1>個獲得",
        "食材<0>を獲得",
        "<0> 販売ﾙｰﾄが増えました",
        "増築可能回数が1ｱｯﾌﾟしました",
        "<0> ﾒﾆｭｰ開発でEXP<co=FF6419><1></co>GET!",
    ];

    /// <summary>Steps that each notice waits before it appears.</summary>
    public static readonly int[] PUP_WAIT = [0, 0, 0, 0, 0, 0, 0, 20, 0, 0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 10];
}
