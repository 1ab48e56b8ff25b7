namespace Brightmill.Game.Framework.Startup;

/// <summary>Starts one controller outside any machine, regardless of gates.</summary>
public interface IMethodInitLauncher
{
    void InvokeInitMethods(IControlEntity controlEntity);
}

public sealed class ImplementMethodInitLauncher : IMethodInitLauncher
{
    public void InvokeInitMethods(IControlEntity controlEntity)
    {
        controlEntity.PreInit();
        controlEntity.Initing();
        controlEntity.PostInit();
    }
}
