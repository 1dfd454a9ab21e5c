namespace main;

// Hooks for which this game has no use, each with its fixed answer.
public partial class AppData
{
    public int GetAllStock(int itemId) => 0;

    public void UpdatePassiveScript() { }

    public void ResourceReDownload() { }

    public bool IsLowBit(Graphics g) => false;

    public bool IsSystemLanguage() => true;
}
