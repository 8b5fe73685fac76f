/*
 * Finds popups by exact class for PopupManager. A subclass of T does not match, and Get throws
 * when nothing does.
 */
namespace Tilwick.PopupSystem.Scripts;

public static class Utility
{
    public static Popup Get(this SceneObject sceneObject) => sceneObject.Get<Popup>();

    public static T Get<T>(this IEnumerable<Popup> popups) where T : Popup => (T)popups.First(IsExactly<T>);

    public static bool Any<T>(this IEnumerable<Popup> popups) where T : Popup => popups.Any(IsExactly<T>);

    private static bool IsExactly<T>(Popup popup) => popup.GetType() == typeof(T);
}
