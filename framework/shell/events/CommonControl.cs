/*
 * Carries application-wide events to the running application. DoEvent packs up to three key and
 * value pairs into a dictionary and hands it to OnEvent of the control that IApplication.instance_
 * supplies, so that instance must exist first. The base control ignores events.
 */
namespace tovel.plina.ui;

/// <summary>The channel for application-wide events; an application overrides <see cref="OnEvent"/> to react.</summary>
public class CommonControl
{
    static int makeId_;

    /// <summary>
    /// The initialisers run in the order written, which gives these ids 1 to 5 and the next caller
    /// of RegistId 6; reordering them renumbers the events.
    /// </summary>
    public static readonly Id EVT_HIDDEN = RegistId();
    public static readonly Id EVT_SLEEP = RegistId();
    public static readonly Id EVT_BROWSER = RegistId();
    public static readonly Id EVT_EXIT = RegistId();
    public static readonly Id EVT_RESUME = RegistId();

    // Makes sure that the standard ids take their numbers before anybody else's.
    static CommonControl()
    {
    }

    public static Id RegistId() => new(++makeId_, typeof(CommonControl));

    public static void DoEvent(Id evtId, int value, string key1 = null, object value1 = null, string key2 = null,
        object value2 = null, string key3 = null, object value3 = null)
    {
        var param = new Dictionary<string, object>();
        // A null key drops its pair, a null value is kept, and a repeated key makes Add throw.
        if (key1 != null) param.Add(key1, value1);
        if (key2 != null) param.Add(key2, value2);
        if (key3 != null) param.Add(key3, value3);
        DoEvent(evtId, value, param);
    }

    public static void DoEvent(Id evtId, int value, Dictionary<string, object> param) =>
        IApplication.instance_.GetCommonControl().OnEvent(evtId, value, param);

    public virtual void OnEvent(Id evtId, int value, Dictionary<string, object> param)
    {
    }

    public virtual int ToId<T>(T obj) => -1;

    public virtual T FromId<T>(int id) => default;
}
