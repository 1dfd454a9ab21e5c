namespace tovel.plina.ui;

/// <summary>What the hosting game offers to the games that it contains: its purse.</summary>
public interface IRootPlugin
{
    int GetCoin();

    bool CheckCoin(int num);

    bool UseCoin(int num);
}
