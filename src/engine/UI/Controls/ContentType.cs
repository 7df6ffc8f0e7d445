namespace SecondHelping.Engine;

/// <summary>Which characters an input field takes.</summary>
public enum ContentType
{
    Standard,
    Integer,
    Decimal,
    Alphanumeric,
}
