namespace tovel.plina.system;

/// <summary>An offer wall, as far as the online service deals with it.</summary>
public interface ITapjoy
{
    /// <summary>Refreshes the balance of rewards.</summary>
    void CallBalance();
}
