namespace tovel.plina.ui;

/// <summary>What a contained game offers to the game that hosts it.</summary>
public interface IContainerPlugin
{
    Dictionary<string, object> GetGamePlayData(string[] args);

    /// <summary>The key that the game's records are scrambled with.</summary>
    SecureByteArray GetEncryptionKey();
}
