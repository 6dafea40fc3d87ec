namespace Ferrow;

/// <summary>Marks a view that a presenter can be told to leave alone.</summary>
public class PresenterIgnore : SceneComponent;
