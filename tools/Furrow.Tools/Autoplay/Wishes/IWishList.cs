namespace Furrow.Tools.Autoplay;

public interface IWishList
{
    /// <summary>What one feature has on offer now, affordable or not.</summary>
    IEnumerable<Wish> Wishes();
}
