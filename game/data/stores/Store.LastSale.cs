namespace data;

// The latest sale, which the status bar shows for three seconds.
public partial class Store
{
    const int SaleFrames = 60;
    const int SaleEnded = 1;
    const int SaleNew = 2;

    /// <summary>The dish's name; empty while there is no sale.</summary>
    public string sellData_str = "";

    public int sellData_menuId;
    public int sellData_num;
    public int sellData_price;

    /// <summary>Frames left.</summary>
    public int sellData_cnt;

    /// <summary>2 for a new sale, 1 once its time is over.</summary>
    public int sellData_draw;

    public void SetSellData(int menu_id, string menu_name, int num)
    {
        sellData_menuId = menu_id;
        sellData_str = menu_name ?? "";
        sellData_num = num;
        sellData_cnt = SaleFrames;
        sellData_price = num * apdat_.menu_[menu_id].GetMenuPrice();
        sellData_draw = SaleNew;
    }

    /// <summary>Counts one frame; true while the sale is still shown.</summary>
    public bool UpdateSellData()
    {
        if (sellData_cnt <= 0) return false;
        if (--sellData_cnt > 0) return true;
        ClearSale(menuId: -1, draw: SaleEnded);
        return false;
    }

    void ClearSale(int menuId, int draw)
    {
        sellData_menuId = menuId;
        sellData_draw = draw;
        sellData_str = "";
        sellData_num = sellData_price = sellData_cnt = 0;
    }
}
