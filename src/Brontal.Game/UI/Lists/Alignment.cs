namespace VodoRizi.Runtime.UI;

/// <summary>Where in the viewport an item is brought to rest.</summary>
public enum Alignment
{
    Upper = 0,
    Middle = 1,
    Lower = 2,
}
