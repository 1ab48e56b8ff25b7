namespace Brightmill.Game.Ui.Windows.Animations;

/// <summary>A view as its animations see it. Positions are in <see cref="CanvasUnits"/>.</summary>
public interface IAnimatableEntity
{
    Vector3 GetPosition();
    void SetPosition(Vector3 position);
    float GetAlpha();
    void SetAlpha(float alpha);
    Vector3 GetScale();
    void SetScale(Vector3 scale);

    /// <summary>Puts back the position, scale and alpha that the view had at first.</summary>
    void SetDefaultProperties();
    Quaternion GetRotation();
    void SetRotation(Quaternion rotation);
    void ToForeground();

    /// <summary>Null once the view is destroyed.</summary>
    Node? Parent { get; }
    int GetSiblingIndex();
}
