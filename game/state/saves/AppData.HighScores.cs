namespace main;

// The best clear points and the most money, on this device and in the online ranking.
public partial class AppData
{
    public long GetHighScore() => sysSave_.lngs[SYSSAVEL_HIGHSCORE];

    public long GetNetHighScore() => sysSave_.lngs[SYSSAVEL_NET_HIGHSCORE];

    public long GetMoneyHighScore() => sysSave_.lngs[SYSSAVEL_MONEY_HIGHSCORE];

    public long GettMoneyNetHighScore() => sysSave_.lngs[SYSSAVEL_MONEY_NET_HIGHSCORE];

    public void SetHighScore(long score) => sysSave_.lngs[SYSSAVEL_HIGHSCORE] = score;

    public void SetNetHighScore(long score) => sysSave_.lngs[SYSSAVEL_NET_HIGHSCORE] = score;

    public void SetMoneyHighScore(long money) => sysSave_.lngs[SYSSAVEL_MONEY_HIGHSCORE] = money;

    public void SettMoneyNetHighScore(long money) => sysSave_.lngs[SYSSAVEL_MONEY_NET_HIGHSCORE] = money;
}
