# Quillmere：简体中文。
#
# 术语表：
#   room = 房间            tidy = 整理、整洁          hint = 提示         coins = 金币
#   duster = 掸子          brush = 刷子               sponge = 海绵       stars = 星星
#   map = 地图             daily reward = 每日奖励    Relaxed rooms = 悠闲模式
#   Keep my rooms = 保留房间                          Strong glow = 醒目光晕
# 用“你”，语气温暖简短；全角标点。

## Title and loading
game-title = Quillmere
loading = 加载中……
play = 开始

## The map
map-title = 选一个房间
map-hint-wide = 点击房间开始游戏；用方向键或拖动选择其他房间
map-hint-tall = 点击房间开始；拖动或用方向键选择
map-hint-keep-rooms = 每次启动房间都会重新上锁：在设置里打开“保留房间”即可保持开放
map-locked = 整理好房间 { $before }（{ $name }）即可打开房间 { $room }
map-card = { $room }  { $name }
room-1 = 卧室
room-2 = 浴室
room-3 = 厨房
room-4 = 客厅
room-5 = 书房
room-6 = 游戏室
room-7 = 走廊
room-8 = 衣帽间

## Leaving the map
leave-title = 返回标题画面？
leave-kept = 你的房间会保持开放：“保留房间”已打开。
leave-locks = 离开地图后，除第一个以外的房间都会重新上锁。
    “保留房间”能让它们保持开放，现在和以后每次启动都是。
yes = 是
no = 否

## Quit
quit-title = 退出 Quillmere？
quit = 退出
quit-game = 退出游戏

## Settings
settings-title = 设置
settings-on = 开
settings-off = 关
settings-music = 音乐
settings-music-says = 每个画面的乐曲；滑块调节音量。
settings-sound = 音效
settings-sound-says = 点击声、铃声和时钟的滴答声；滑块调节音量。
settings-fullscreen = 全屏
settings-fullscreen-says = 游戏占满整个屏幕（也可按 F11 切换）。
settings-click-to-carry = 点击搬运
settings-click-to-carry-says = 点击物品拿起，再点击一次放下。
settings-relaxed = 悠闲模式
settings-relaxed-says = 没有倒计时：从下一个房间起，慢慢来。
settings-keep-rooms = 保留房间
settings-keep-rooms-says = 已打开的房间下次游戏时仍然开放。
settings-strong-glow = 醒目光晕
settings-strong-glow-says = 为你拿着的物品和提示的位置加上更明显的边缘。
settings-page-sound = 声音
settings-page-display = 显示
settings-page-play = 玩法
settings-page-language = 语言
settings-language-says = 游戏使用的语言；立即生效。

## How to play
help-title = 玩法说明
help-drag = 把每件乱放的东西拖回原处，
    或者丢进垃圾桶。
help-tap = 点一下歪斜或凌乱的东西，
    把它摆正、整理好。
help-wipe = 拿起掸子、刷子或海绵，
    把污渍擦干净。
help-hint = 卡住了？提示会短暂显示整理好的房间。
    和时间赛跑吧！

## Daily reward
daily-title = 每日奖励
daily-subtitle = 每天都来看看：奖励越来越多！
daily-day = 第 { $day } 天
daily-fresh-start = 重新开始！
daily-collect = 领取
daily-grand-prize = 第 6 天：大奖 { NUMBER($coins) } 金币！
daily-hooray = 太棒了！

## Rating
rate-title = 喜欢 Quillmere 吗？
rate-ask = 点一颗星，告诉我们这里有多整洁。
rate-no-thanks = 不了，谢谢

## More games
more-title = 更多游戏
more-soon = 我们小工作室的更多温馨游戏正在路上。
more-coming-soon = 即将推出
more-puzzles = 益智
more-gardens = 花园
more-tunes = 乐曲
more-gardens-soon = Quillmere 花园 - 即将推出

## The room
paused = 已暂停
resume = 继续
room-done-title = 房间整理好了！
room-done-message = 一切都各归其位。
win-title = 所有房间都整理好了！
win-message = 整座房子一尘不染。
    谢谢你的整理！
result-time = 用时 { $time }。
result-new-best = 用时 { $time }：新纪录！
result-best = 用时 { $time }，最佳 { $best }。
rule-relaxed = 不用提示得三颗星，最多用三次提示得两颗星。
rule-timed = 剩余一半时间得三颗星，剩余四分之一得两颗星。
time-up-title = 时间到
more-time-title = 要更多时间吗？
more-time-offer = 看一段短视频，
    多得 { $seconds } 秒？
watch = 观看
no-thanks = 不用了
hints-title = 要更多提示吗？
hints-video-buy = 看一段短视频，再得一次提示？
    也可以购买：你有 { NUMBER($coins) } 金币。
hints-video-short = 看一段短视频，再得一次提示？
    一次提示需要 { NUMBER($price) } 金币，你有 { NUMBER($coins) }。
hints-used-buy = 视频提示已经用完了。
    购买一次：你有 { NUMBER($coins) } 金币。
hints-used-short = 视频提示已经用完了。
    一次提示需要 { NUMBER($price) } 金币，你有 { NUMBER($coins) }。
hints-buy = { NUMBER($price) } 金币购买
not-now = 以后再说
video-not-available = 暂时没有可播放的视频
ok = 好

## Added with the pop-ups' new choices and the save notice
quit-kept-all = 你的房间、星星和金币都会保留。
    下次见！
quit-kept-first = 你的星星和金币都会保留。
    下次见！
quit-kept-locks = 你的星星和金币都会保留。
    除第一个以外的房间会重新上锁。
    在设置里打开“保留房间”即可保持开放。
time-up-relaxed-on = 房间还没整理好，时间就用完了。
    悠闲模式已打开：点“悠闲地玩”
    不计时重玩这个房间。
time-up-relaxed-off = 房间还没整理好，时间就用完了。
    点“悠闲地玩”会打开悠闲模式，
    并不计时重玩这个房间。
play-relaxed = 悠闲地玩
hints-free-buy = 免费提示已经用完了。
    购买一次：你有 { NUMBER($coins) } 金币。
hints-free-short = 免费提示已经用完了。
    一次提示需要 { NUMBER($price) } 金币，你有 { NUMBER($coins) }。
earned-coins = 你获得了 { NUMBER($coins) } 金币。
earned-all = 这个房间的金币已经全部拿到了。
earned-beat = 超越你的最佳星数，就能获得更多金币。
map-locked-order = 房间按顺序开放：先整理房间 { $before }（{ $name }）
save-title = 你的进度
save-recovered-copy = 你保存的进度损坏了。游戏保留了所有还能读取的内容，其余的从最后一份完好的备份中取回。损坏的文件已保存为 { $aside }。
save-recovered = 你保存的进度损坏了。游戏保留了所有还能读取的内容。损坏的文件已保存为 { $aside }。
save-restored = 进度文件 { $file } 不见了，所以游戏从最后一份完好的备份 { $copy } 取回了你的进度。
save-cannot = 无法保存进度：{ $why }。游戏会继续，并记住你的操作直到退出。
save-why-unreadable = 文件 { $file } 无法读取（{ $reason }），因此保持原样
save-why-stuck = 文件 { $file } 已损坏且无法移开（{ $reason }），因此保持原样
save-why-changed = { $file } 被游戏的另一个副本或其他程序改动过，因此保持原样
save-why-taken = 数据文件夹 { $folder } 被删除后，已被游戏的另一个副本占用
save-why-taken-what = 数据文件夹 { $folder } 被删除后，已被游戏的另一个副本占用（{ $reason }）
save-why-denied = 游戏无权写入数据文件夹 { $folder }
save-why-gone = 数据文件夹 { $folder } 不见了，也无法重新创建
save-why-readonly = 数据文件夹 { $folder } 所在的磁盘是只读的
save-why-full = 存放 { $folder } 的磁盘已满
save-why-quota = 为 { $folder } 分配的磁盘空间已用完
save-why-disk = 存放 { $folder } 的磁盘报告了错误
save-why-failed = 写入 { $folder } 失败（{ $reason }）

## The simulated advert
ad-headline-interstitial = 水洼莓香皂
    会哼歌的泡泡
ad-headline-video = 看完视频
    领取奖励
ad-reward-earned = 奖励到手！
ad-thanks = 感谢观看
ad-reward-in = { $seconds } 秒后得奖励
ad-ends-in = 广告 { $seconds } 秒后结束
ad-close = 关闭
ad-skip = 跳过
