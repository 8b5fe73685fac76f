namespace Vexa.UI;

/// <summary>The SDK's panels show and hide a piece by switching its whole object.</summary>
internal static class Showing
{
    public static void Show(this Component piece, bool isShown = true) => piece.Owner.SetActive(isShown);

    public static void Show(this UiRect piece, bool isShown = true) => piece.Owner.SetActive(isShown);

    public static void Hide(this Component piece) => piece.Owner.SetActive(false);

    public static void Hide(this UiRect piece) => piece.Owner.SetActive(false);
}
