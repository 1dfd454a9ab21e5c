namespace data;

// What the travelling merchant offers this season.
public partial class PlayerData
{
    public void Update_orvendoSellItem()
    {
        AppData app = AppData.GetInstance();
        new SeasonalSale(app.food_, orvendo_sellItem).Draw(orvendo_releaseFlg, app.GetSeason());
    }
}
