namespace Quorvane.Tools.Shots;

/// <summary>One area's screenshots. Every such class is found by <c>./dev shots</c>.</summary>
public interface IShotSet
{
    void Shoot(Studio studio);
}
