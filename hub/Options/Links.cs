namespace Velmor.Common;

/// <summary>The two ways out of the app.</summary>
internal static class Links
{
    public static void ToCommentOn()
    {
        Platform.Current.Device.OpenAddress(GlobalConfig.StorePageUrl);
        PlayDataManager.Instance.AddTask_Comment();
        PlayDataHelper.SetBool(PlayDataKey.isFiveStar, true);
        Analytics.LogEvent("fiveStar_comment");
    }

    public static void ContactUs() => Platform.Current.Device.OpenAddress(
        Invariant.Format("mailto:{0}?subject={1}", GlobalConfig.AppEmail, Uri.EscapeDataString(GlobalConfig.ProductName)));
}
