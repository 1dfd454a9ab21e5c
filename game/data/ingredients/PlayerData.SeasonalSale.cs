namespace data;

// What the travelling merchant offers this season.
public partial class PlayerData
{
    /// <summary>One bit for each sale group that is unlocked.</summary>
    public int orvendo_releaseFlg;

    /// <summary>Pairs of ingredient and quantity on offer.</summary>
    public Vector<int[]> orvendo_sellItem = new();

    public void Update_orvendoSellItem()
    {
        AppData app = AppData.GetInstance();
        new SeasonalSale(app.food_, orvendo_sellItem).Draw(orvendo_releaseFlg, app.GetSeason());
    }
}
