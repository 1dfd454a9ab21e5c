/*
 * Unless overridden, ToId answers -1 and FromId the type's default; GetCommonControl throws
 * NotImplementedException.
 */
namespace tovel.plina.ui;

public partial class CommonControl
{
    public virtual int ToId<T>(T obj) => -1;
    public virtual T FromId<T>(int id) => default;
}

public partial class IApplication
{
    public CommonControl GetCommonControl() => throw new NotImplementedException();
    public JThread uiThread_;
}
