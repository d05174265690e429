namespace Velmor.Common;

/// <summary>The two ways out of the app.</summary>
internal static class Links
{
    public static void ToCommentOn()
    {
        Platform.Current.Device.OpenAddress(GlobalConfig.StorePageUrl);
        SetFiveStar();
        Analytics.LogEvent("fiveStar_comment");
    }

    /// <summary>Every use counts for the task, not only the first.</summary>
    public static void SetFiveStar()
    {
        PlayDataManager.Instance.AddTask_Comment();
        PlayDataHelper.SetBool(PlayDataKey.isFiveStar, true);
    }

    public static void ContactUs() => Platform.Current.Device.OpenAddress(
        Invariant.Format("mailto:{0}?subject={1}", GlobalConfig.AppEmail, Uri.EscapeDataString(GlobalConfig.ProductName)));
}
