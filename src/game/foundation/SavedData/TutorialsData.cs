namespace Data;

/// <summary>The tutorials that never run again.</summary>
public sealed class TutorialsData
{
    public List<TutorialType> completedTutorials = [];

    public bool IsCompleted(TutorialType type) => completedTutorials.Contains(type);
}
