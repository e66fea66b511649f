namespace VodoRizi.Runtime;

/// <summary>The languages that a setting can name; the name is also the folder of a language's own assets.</summary>
public enum LanguageType
{
    English = 0,
    ChineseSimplified = 1,
    Spanish = 2,
    Japanese = 3,
    Korean = 4,
    Russian = 5,
    ChineseTraditional = 6,
    Spanish_LatinAmerica = 7,
    French = 8,
    Portuguese_Brazil = 9,
    Portuguese_Portugal = 10,
    German = 11,
    Arabic = 12,
    Greek = 13,
    Thai = 14,
    Turkish = 15,
    SerboCroatian = 16,
    Italian = 17,
    Vietnamese = 18,
}
