using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Economy.Portfolio.Names;

/// <summary>The pool of ready-made business names, one list per category.</summary>
public interface IBusinessNameRandomizer
{
    /// <summary>A name that is free, and stays so until it is taken; else the category's own name.</summary>
    string GetRandomBusinessName(string category);
    void SetNameInUse(string category, string businessName);
    void ReturnBusinessName(string category, string businessName);
}

public interface IRenameBusinessController : IBusinessNameRandomizer
{
    void SetCategories(IReadOnlyDictionary<string, BusinessCategory> categories);
    void AddNamesConfig(string category, StringKeyEvaluator configKey);
}

/// <summary>Opens the rename window. Carries the pair of a <see cref="BaseBusiness"/> and an accent <see cref="Color"/>.</summary>
public sealed class OpenRenameBusinessSignal : ISignal<(BaseBusiness Business, Color Accent)>;
