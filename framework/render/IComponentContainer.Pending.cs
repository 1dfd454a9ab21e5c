/*
 * Lets callers read the component list but not replace it.
 */
namespace tovel.plina.component;

public partial interface IComponentContainer
{
    List<UIComponent> Components { get; }
}
