namespace tovel.plina.util;

/// <summary>The languages that a language code can name.</summary>
public enum Languages
{
    Japanese,
    English,
    Chinese,
    TraditionalChinese,
    Korean,
    Thai,
    French,
    German,
    Italian,
    Spanish,
    Portuguese,
    Russian,
    Arabic,
    Hindi,
    Turkish,
    Other,
}
