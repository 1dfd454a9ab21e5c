namespace tovel.plina.util;

public static partial class Language
{
    /// <summary>Texts in the languages of <see cref="Column"/>; where a row stops early, its English serves.</summary>
    public static readonly string[][] BUILTIN_MULTI_LANG_TABLE =
    [
        ["広告まで <0>秒", "Ad in <0> sec.", "广告播放前 <0>秒", "廣告播放前 <0>秒", "광고까지 <0>초"],
        [
            "アプリ情報>権限から権限を許可して頂く必要があります。",
            "Permission is needed by going to App info> Permissions.",
            "需要从应用信息>权限管理中开启权限。",
            "需要從應用程式咨詢>權限管理中開啟權限。",
            "앱 정보>권한 에서 권한을 허가해 주십시오.",
        ],
        [
            "スクリーンショットを端末へ保存する為に次の画面でストレージ権限を許可してください。",
            "In order to save the screenshot to your device, please allow storage permission on the next screen.",
            "In order to save the screenshot to your device, please allow storage permission on the next screen.",
            "In order to save the screenshot to your device, please allow storage permission on the next screen.",
            "In order to save the screenshot to your device, please allow storage permission on the next screen.",
        ],
        [
            "Tapjoyの機能をご利用する際には\n追跡型広告制限を解除し、アプリを再起動してください。\n"
                + "設定アプリ > プライバシー > 広告 > 追跡型広告制限",
            "How to use TapJoy\n- Terminate \"Limit Ad Tracking\" and restart the game.\n"
                + "* Setting app > Privacy > Advertising > Limit Ad Tracking",
        ],
        ["広告読み込み中", "Loading Advert"],
        ["この後、動画広告が表示されるよ", "After this, ads video will be played."],
        ["この後、オファーウォールが表示されるよ", "After this, an offerwall is shown up."],
        ["データ受信", "Recieve Data"],
        ["ｺｰﾄﾞ入力", "Enter Code"],
        [
            "最終更新[<0>]<br>トベルアカウントに紐づいたデータが見つかりました。<br>このデータで復元しますか?",
            "Last updated <0><br> We've found data associated with your Tovel's account. <br>"
                + " Do you want to restore with this data?",
        ],
        ["トベルランドの<br>フレンドから探す", "Find from<br>TovelLand's friend."],
        ["ﾊｲｽｺｱ", "High Score", "纪录", "最高得分", "최고 점수", "คะแนนสูงสุด"],
        ["ロードに失敗しました<br>１つ前のデータへ戻しますか？", "Load failed. Return to previous data?"],
    ];
}
