namespace MorqToolKitCore;

/// <summary>An initialiser that also announces its completion.</summary>
public interface IEventedSDKInit : ISDKInit
{
    Signal<IEventedSDKInit> OnInitializeCompleted { get; }

    bool Initilized { get; }
}
