namespace Wallop.Ui;

/// <summary>Marks the object that holds a strip's pages.</summary>
public sealed class Menu_Pages : Behaviour;
