// Tests name the ad manager without the class that it is kept in.
global using FernhollowAdManager = Pellory.Game.Platform.Ads.PluginInterface.FernhollowAdManager;
