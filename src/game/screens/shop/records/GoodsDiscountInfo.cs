namespace Craterfall.Screens;

/// <summary>The discount on an article, and when it holds.</summary>
public class GoodsDiscountInfo
{
    public bool isDiscount;
    public float discountPercentage = 1f;

    /// <summary>Written like <see cref="GoodsBuyTimeLimitInfo.timeRange"/>.</summary>
    public string? timeRange;

    public bool getDiscount() => isDiscount;

    public void setDiscount(bool value) => isDiscount = value;

    public float getDiscountPercentage() => discountPercentage;

    public void setDiscountPercentage(float value) => discountPercentage = value;

    public string? getTimeRange() => timeRange;

    public void setTimeRange(string? value) => timeRange = value;
}
