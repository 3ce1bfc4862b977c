using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Starts the gaming-services platform once at start-up; the local platform has nothing to start, and nothing waits on it.</summary>
public sealed class GamingServicesInit : Component
{
    public string environment = "production";

    protected override void OnBegin()
    {
        Log.Info($"Gaming services initialising ({environment}).");
        Log.Info($"Gaming services initialised locally ({environment}).");
    }
}
