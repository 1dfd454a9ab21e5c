namespace Mellowbite.Content;

/// <summary>What a name can stand for. Each kind has names of its own.</summary>
public enum Kind
{
    Town,
    Generation,
    Guest,
    Clerk,
    Job,
    Skill,
    Dish,
    Family,
    Food,
    Recipe,
    Place,
    Plan,
    Design,
    Furniture,
    TableSet,
    Event,
}
