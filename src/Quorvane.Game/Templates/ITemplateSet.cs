namespace Quorvane.Game.Templates;

/// <summary>A family of templates or other assets made in code. Every such class is found and run at launch.</summary>
public interface ITemplateSet
{
    /// <summary>Registers builders only: tables and texts are not loaded yet.</summary>
    void Register();
}
