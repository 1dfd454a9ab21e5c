/*
 * Brings up one component per type T and fills it in two stages. Instantiate makes the object and
 * starts a routine for the later stage. OnCreate reads the text resource into the non-public
 * fields and then calls Init, which by default hands on the fields marked for creation; the
 * routine hands on the other marked fields after its first yield. Failures while reading are
 * logged and do not stop the start-up.
 */
using System.Collections;
using System.Globalization;
using System.Linq;
using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Mellowbite.Engine;

namespace tovel.plina.vesk;

/// <summary>A component that exists once, whose fields come from a text resource of "name = value" lines.</summary>
public abstract class InterfaceBase<T> where T : InterfaceBase<T>, new()
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.NonPublic;

    static T instance;

    List<TovelFrameworkFieldAccessor> fieldAccessors_ = [];
    bool initialized_;

    /// <summary>
    /// TovelAudioInterface would give "Audio"; a type name without this pattern is returned whole.
    /// </summary>
    public static string Name => Regex.Match(typeof(T).Name, "Tovel([a-zA-Z0-9]+)Interface") is { Success: true } match
        ? match.Groups[1].Value
        : typeof(T).Name;

    public static IApplication App => IApplication.instance_;

    public static bool Exist() => instance != null;

    public static T GetInstance() => instance;

    /// <summary>Makes the component, once. Those of the framework are set up when the application is created.</summary>
    public static T Instantiate()
    {
        if (instance != null) return instance;
        instance = new T();
        // A type whose full name lacks "framework" is not subscribed, so its OnCreate has to be
        // called from elsewhere.
        if (typeof(T).FullName.Contains("framework")) IApplication.Creating += instance.OnCreate;
        Routines.Start(instance.StartNextFrame());
        return instance;
    }

    public void OnCreate()
    {
        if (initialized_) return;
        // Set before the work, so a second call does nothing even if Init threw.
        initialized_ = true;
        // Must come before Init, which passes the field values on to the properties.
        if (!Config.PLINA_EDITOR) Logged(ReadFields);
        Init();
    }

    public virtual void Init() => InitField(true);

    /// <summary>Where a component registers its accessors with <see cref="Add"/>.</summary>
    public virtual void OnInitFieldAccessor() { }

    public void Add(string fieldName, Func<object> getMethod, Action<object> setMethod) =>
        fieldAccessors_.Add(new(fieldName, getMethod, setMethod));

    public TovelFrameworkFieldAccessor[] GetFieldAccessor()
    {
        // InitField calls this in both stages, so without a new list the accessors would pile up.
        fieldAccessors_ = [];
        OnInitFieldAccessor();
        return [.. fieldAccessors_];
    }

    /// <summary>Hands the values of the fields that are marked for this moment to their properties.</summary>
    public void InitField(bool onCreate)
    {
        var accessors = GetFieldAccessor();
        foreach (var field in GetType().GetFields(OwnFields | BindingFlags.Public))
        {
            // An unmarked field gives null, which differs from both true and false, so it is
            // skipped as well.
            if (field.GetCustomAttribute<TovelFrameworkFieldAttribute>()?.OnCreate != onCreate) continue;
            // Capitalises the first letter and drops one trailing underscore: "volume_" becomes
            // "Volume".
            string name = char.ToUpperInvariant(field.Name[0]) + field.Name[1..^(field.Name[^1] == '_' ? 1 : 0)];

            // A property wins over an accessor. Accessors are matched by the unchanged field name,
            // underscore included, and the last one added wins; Name is null only in the default
            // struct returned when none matches.
            if (GetType().GetProperty(name) is { } property)
                property.SetValue(this, field.GetValue(this));
            else if (accessors.LastOrDefault(accessor => accessor.Name == field.Name) is { Name: not null } accessor)
                accessor.SetMethod?.Invoke(field.GetValue(this));
            else
                Log.Error($"プロパティ「{name}」が見つかりません");
        }
    }

    IEnumerator StartNextFrame()
    {
        yield return null;
        InitField(false);
    }

    void ReadFields()
    {
        if (Assets.ReadBytes("SerializedObjects/" + GetType().Name) is not { } bytes) return;
        foreach (string line in Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            // Each line has its own guard, so a bad one is logged and the rest are still read.
            Logged(() =>
            {
                // Splits at the first '=' only: "title = a=b" gives "title" and "a=b". Trimming
                // also removes the '\r' of Windows line ends.
                string[] pair = line.Split('=', 2, StringSplitOptions.TrimEntries);
                var field = GetType().GetField(pair[0], OwnFields) ?? throw new MissingFieldException(Name, pair[0]);
                if (Parse(field.FieldType, pair[1]) is { } value) field.SetValue(this, value);
            });
        }
    }

    /// <returns>Null for a type that has no text form.</returns>
    static object Parse(Type type, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(int)) return int.Parse(text, invariant);
        if (type == typeof(long)) return long.Parse(text, invariant);
        // This style takes "1,000.5" as 1000.5 but throws on an exponent such as "1e3".
        if (type == typeof(float)) return float.Parse(text, NumberStyles.Number, invariant);
        if (type == typeof(double)) return double.Parse(text, NumberStyles.Number, invariant);
        if (type == typeof(bool)) return bool.Parse(text);
        if (type == typeof(string)) return text;
        // The colour is a signed decimal number: 0xFF000000 is written -16777216.
        if (type == typeof(Rgba)) return Graphics.ArgbToColor(int.Parse(text, invariant));
        if (type == typeof(Area)) return ParseArea(text);

        // Numerics and engine types without a case above throw and so reach the log; any other
        // type returns null, and its field silently keeps its value.
        bool refused = type.Namespace == typeof(Vector2).Namespace || type.Assembly == typeof(Area).Assembly;
        return refused ? throw new NotSupportedException("un suppoerted type") : null;
    }

    /// <summary>
    /// "x:1 y:2 width:3.5 height:4" gives Area(1, 2, 3.5, 4). The numbers are unsigned, and a text
    /// that does not match makes the parse throw.
    /// </summary>
    static Area ParseArea(string text)
    {
        const string Number = @"\s*:\s*([0-9.]+)";
        var numbers = Regex.Match(text, $"x{Number}.*y{Number}.*width{Number}.*height{Number}").Groups;
        return new Area(At(1), At(2), At(3), At(4));

        float At(int index) => float.Parse(numbers[index].Value, CultureInfo.InvariantCulture);
    }

    static void Logged(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }
}
