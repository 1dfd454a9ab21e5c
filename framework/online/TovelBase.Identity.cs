namespace tovel.plina.system;

// Who the player is to the servers, and what the login told about them.
public abstract partial class TovelBase
{
    /// <summary>Issued by the server; empty until the first login.</summary>
    public SecureString userId_ = "";

    public SecureString friendId_ = "";

    /// <summary>The user id on another of the maker's products.</summary>
    public SecureString netUserId_ = "";

    public int appliVersion_;

    /// <summary>The newest version that the server knows; 0 until it has said.</summary>
    public int latestVersion_;

    int pkgId_ = -1;
    string[] arguments_ = [];
    int[] argumentsInt_ = [];

    public string GetUserId() => userId_;

    /// <exception cref="FormatException">The id is empty or not a number.</exception>
    public int GetUserIdInt() => GetUserId() is { } id ? JInteger.ParseInt(id) : -1;

    public bool CheckUserId() => !string.IsNullOrEmpty(GetUserId());

    public string GetFriendId() => friendId_;

    /// <inheritdoc cref="GetUserIdInt"/>
    public int GetFriendIdInt() => GetFriendId() is { } id ? JInteger.ParseInt(id) : -1;

    public bool CheckFriendId() => !string.IsNullOrEmpty(GetFriendId());

    public string GetNetUserId() => netUserId_;

    public int GetNetUserIdInt() => CheckNetUserId() ? JInteger.ParseInt(GetNetUserId()) : -1;

    public bool CheckNetUserId() => !string.IsNullOrEmpty(GetNetUserId());

    public void SetNetUserId(string id) => netUserId_ = id;

    public int GetPackageId() => pkgId_;

    public int GetAppliVersion() => appliVersion_;

    public int GetLatestVersion() => latestVersion_ == 0 ? appliVersion_ : latestVersion_;

    public int GetArgumentsNum() => arguments_.Length;

    public string GetArgument(int index) => index >= 0 && index < arguments_.Length ? arguments_[index] : "";

    public int GetArgumentInt(int index) => index >= 0 && index < argumentsInt_.Length ? argumentsInt_[index] : 0;
}
