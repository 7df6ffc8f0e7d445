namespace SecondHelping.Engine;

/// <summary>What a name in a folder stands for, as far as the game's files are concerned.</summary>
public enum FileKind
{
    Missing,
    Plain,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}
