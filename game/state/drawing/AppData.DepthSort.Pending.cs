/*
 * Numbers kinds of map object; each number is also the kind's bit position in the drawing type
 * mask.
 */
namespace main;

public partial class AppData
{
    public const int GOBJTYPE_MAPCHIP = 3, GOBJTYPE_COM = 5, GOBJTYPE_COM_IMG = 6, GOBJTYPE_FURNITURE = 7, GOBJTYPE_ARTICLE_IMG = 9, GOBJTYPE_DISHICON = 10, GOBJTYPE_COOKTOOL = 11, GOBJTYPE_RUMP = 12;
    public void InsertMapObject(int type, int id, int depth, int img, int seb, int frame, int x, int y, bool dark, int layer = -1) { }
}
