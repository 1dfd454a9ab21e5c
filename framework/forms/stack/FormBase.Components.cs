using System.Linq;
using tovel.plina.component;

namespace tovel.plina.form;

// The form's UI components. Look-ups also find the floating components of the other forms on the stack.
public partial class FormBase : IComponentContainer
{
    public virtual List<UIComponent> Components { get; set; } = [];

    public virtual T AddComponent<T>(T component, UIComponent.DisplayModes mode, int layer) where T : UIComponent
    {
        component.DisplayMode = mode;
        component.Layer = layer;
        Components.Add(component);
        component.Form = this;
        UIComponent.AddComponentHierarchy(component);
        component.InvokeAddComponent(this);
        return component;
    }

    public virtual T AddComponent<T>(T component) where T : UIComponent =>
        AddComponent(component, component.DefaultDisplayMode, component.DefaultLayer);

    /// <summary>A component that nothing else holds is disposed, which takes it off the list.</summary>
    public virtual void RemoveComponent(UIComponent component) => component.InvokeRemoveComponent(this);

    public virtual T GetComponent<T>() where T : UIComponent => ReachableComponents().OfType<T>().FirstOrDefault();

    public virtual List<T> GetComponents<T>() where T : UIComponent => [.. ReachableComponents().OfType<T>()];

    public virtual T GetComponent<T>(string name) where T : UIComponent =>
        ReachableComponents().OfType<T>().FirstOrDefault(c => c.Name == name);

    /// <summary>Unlike the generic look-ups, those by <see cref="Type"/> want exactly that class.</summary>
    public virtual UIComponent GetComponent(Type type) =>
        ReachableComponents().FirstOrDefault(c => c.GetType() == type);

    public virtual List<UIComponent> GetComponents(Type type) =>
        [.. ReachableComponents().Where(c => c.GetType() == type)];

    public virtual UIComponent GetComponent(Type type, string name) =>
        ReachableComponents().FirstOrDefault(c => c.GetType() == type && c.Name == name);

    public virtual UIComponent GetComponent(string name) => ReachableComponents().FirstOrDefault(c => c.Name == name);

    /// <summary>Updates all but the floating components, last first.</summary>
    public void UpdateComponents()
    {
        for (int i = Components.Count - 1; i >= 0; i--)
        {
            // An update may have removed more components than its own.
            if (i < Components.Count && !IsFloating(Components[i])) Components[i].Update(false);
        }
    }

    public void DrawComponents(Graphics g) => DrawComponents(g, int.MinValue, int.MaxValue);

    public void DrawComponents(Graphics g, int layer) => DrawComponents(g, layer, layer);

    public void DrawComponents(Graphics g, int beginLayer, int lastLayer)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            UIComponent c = Components[i];
            if (c.DisplayMode == UIComponent.DisplayModes.Form && c.Layer >= beginLayer && c.Layer <= lastLayer)
                c.Draw(g);
        }
    }

    internal void DrawFloatingComponents(Graphics g)
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (IsFloating(Components[i])) Components[i].Draw(g);
        }
    }

    static bool IsFloating(UIComponent c) => c.DisplayMode == UIComponent.DisplayModes.Float;

    /// <summary>This form's components, then the floating ones of the other forms from the bottom up.</summary>
    IEnumerable<UIComponent> ReachableComponents()
    {
        foreach (UIComponent own in Components) yield return own;

        FormManagerBase manager = FormManagerBase.GetInstance();
        for (int i = 0; i < manager?.Count; i++)
        {
            if (manager[i] == this) continue;
            foreach (UIComponent floating in manager[i].Components.Where(IsFloating)) yield return floating;
        }
    }
}
