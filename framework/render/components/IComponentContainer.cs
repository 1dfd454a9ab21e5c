namespace tovel.plina.component;

/// <summary>What holds components: a form or another component.</summary>
public interface IComponentContainer
{
    List<UIComponent> Components { get; }

    T AddComponent<T>(T component, UIComponent.DisplayModes mode, int layer) where T : UIComponent;

    T AddComponent<T>(T component) where T : UIComponent;

    void RemoveComponent(UIComponent component);

    T GetComponent<T>() where T : UIComponent;

    List<T> GetComponents<T>() where T : UIComponent;

    T GetComponent<T>(string name) where T : UIComponent;

    /// <summary>Unlike the generic look-ups, those by <see cref="Type"/> want exactly that class.</summary>
    UIComponent GetComponent(Type type);

    List<UIComponent> GetComponents(Type type);

    UIComponent GetComponent(Type type, string name);

    UIComponent GetComponent(string name);
}
