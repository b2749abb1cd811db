namespace Engine.Hosting;

/// <summary>The languages that the engine can name.</summary>
public enum SystemLanguage
{
    English = 10,
    Turkish = 37,
    Unknown = 43,
}
