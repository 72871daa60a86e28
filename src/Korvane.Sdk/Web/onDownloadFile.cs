namespace Korvane.Sdk;

/// <summary>Hears how a download ended: <see cref="DownLoadUtil.Stored"/> or <see cref="DownLoadUtil.Failed"/>.</summary>
public delegate void onDownloadFile(int state);
