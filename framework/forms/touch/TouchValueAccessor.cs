namespace tovel.plina.surface;

/// <summary>Lets touch components read and write a form's values, each named by the high 16 bits of a type.</summary>
public interface TouchValueAccessor
{
    int GetTouchValue(int type, int index);

    void SetTouchValue(int type, int value);
}
