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

## Make a room
maker-title = 制作房间
maker-no-task = 这个房间还没有任务：请至少添加一件要整理的东西。
maker-saved = 你的房间已保存。
maker-not-saved = 房间还没有保存：请先改好圈出的地方。
maker-save-changes = 离开前要保存对这个房间的修改吗？
maker-name-hint = 点一下名字就能输入新名字。
maker-name-done = 名字写好后按回车键。
maker-typing = 输入房间的名字：它会显示在地图卡片上。
maker-kind-dirt = 要擦掉的污渍
maker-kind-untidy = 要摆正的东西
maker-kind-things = 要收好的东西
maker-start = 点下面的图片把它放进房间，再把它拖到起始位置。
maker-working = 把东西拖到起始位置，再把它的淡色影子拖到该放的位置。
maker-choose-first = 请先点房间里的一件东西来选中它。
maker-pick-holder = 现在点它要放进去的那件东西。
maker-pick-twin = 现在点它的双胞胎：图片相同、可以占它位置的东西。
maker-no-store = 这次运行的游戏无法保存房间。
maker-grid-on = 对齐网格已开启。
maker-grid-off = 对齐网格已关闭。
maker-countdown = 这个房间有倒计时。
maker-relaxed = 这个房间很轻松，没有倒计时。
maker-problems = { $n ->
       *[other] 有 { $n } 处问题让房间无法完成：已用圆圈标出。
    }
maker-save-failed = 房间无法保存：{ $reason }
maker-palette-group = 来自{ $room }的图片：{ $kind }。
maker-task-move = 任务：把“{ $name }”拖到整理好的位置。
maker-task-move-into = 任务：把“{ $name }”拖到“{ $holder }”里整理好的位置。
maker-task-move-change = 任务：把“{ $name }”拖到整理好的位置，在那里整理。
maker-task-move-change-into = 任务：把“{ $name }”拖到“{ $holder }”里整理好的位置，在那里整理。
maker-task-change = 任务：点“{ $name }”换成整理好的图片。
maker-task-dispose = 任务：把“{ $name }”拖进垃圾桶。
maker-task-rotate = 任务：点一下把“{ $name }”摆正。
maker-task-clean = 任务：用“{ $tool }”擦干净“{ $name }”。
maker-task-erase = 任务：点一下清除“{ $name }”。
maker-task-none = “{ $name }”什么也做不了。
maker-task-twin = { $task } 它的双胞胎可以占同一个位置。
maker-same-start = “{ $a }”和“{ $b }”的起始位置相同。
maker-same-end = “{ $a }”和“{ $b }”需要同一个整理位置。
maker-nothing-to-do = “{ $a }”什么也做不了，所以房间永远无法完成。
maker-no-tool = 擦“{ $a }”需要掸子、刷子或海绵。
maker-no-start = “{ $a }”没有起始位置。
maker-start-outside = “{ $a }”的起始位置在房间边框外。
maker-no-end = “{ $a }”还没有整理位置。
maker-end-outside = “{ $a }”的整理位置在房间边框外。
maker-starts-on-own-end = “{ $a }”的起始位置和整理位置是同一处，所以那里永远空不出来。
maker-end-is-start = “{ $a }”的整理位置是“{ $b }”的起始位置，所以那里永远空不出来。
maker-takes-place-of = “{ $a }”可以占“{ $b }”的整理位置，但“{ $b }”不能反过来占“{ $a }”的位置。
maker-holder-missing = “{ $a }”要放进去的“{ $holder }”不在房间里。
maker-holder-does-not-wait = “{ $holder }”永远不会收下“{ $a }”。
maker-only-moved-go-in = 只有拖到位置的东西才能放进别的东西里，所以“{ $a }”不行。
maker-only-tapped-wait = 只有点一下的东西才能等别的东西，所以“{ $a }”不行。
maker-never-comes = “{ $a }”会一直等一个永远不会放进来的“{ $needed }”。

## The player's own rooms
rooms-name-empty = 房间需要一个名字。
rooms-name-ends = 房间名字不能以空格或句点开头或结尾，也不能有两个连续的句点。
rooms-not-there = 没有这个文件
rooms-too-many = 同名的房间已经太多了；请先改名或删除一些。
rooms-heading = 你自己的房间
rooms-made = 由你制作
rooms-no-coins = 玩家制作的房间不能赚金币。
rooms-name-too-long = 房间名字最多 { $max } 个字符。
rooms-name-character-blank = 房间名字只能包含字母、数字、空格和少数符号。
rooms-name-character = 房间名字不能包含字符“{ $c }”：请使用字母、数字、空格和少数符号。
rooms-name-reserved = “{ $name }”是电脑自己保留的名字；请换一个。
rooms-no-such-room = 没有名为“{ $name }”的房间。
rooms-already-there = 已经有名为“{ $name }”的房间了。
rooms-taken-as = 房间“{ $other }”已经用了这个名字；请换一个不是“{ $name }”的名字。
rooms-not-a-file = 房间文件夹里名为“{ $name }”的东西不是房间文件，所以不去动它。
rooms-not-kept = 房间“{ $name }”没有保留：{ $why }。
rooms-refused = 房间文件 { $file } 无法游玩：{ $why }。
rooms-cannot-open = 文件 { $file } 无法打开：{ $why }。
rooms-copy-failed = 副本 { $file } 无法保存：{ $why }。
rooms-copied = “{ $name }”的副本已保存为 { $path }。
rooms-cannot-save = 房间无法保存：{ $why }。
rooms-folder-is-link = 房间文件夹 { $folder } 是指向别处的链接，所以游戏不在那里读写房间。
rooms-folder-is-file = 房间文件夹 { $folder } 的位置上是一个文件，所以游戏不在那里保存房间。
rooms-cards-heading = 玩家制作的房间
rooms-cards-heading-line = 在制作器里做的或从文件打开的。不能赚金币。
rooms-cards-heading-none = 把房间文件拖到窗口上，或在这里打开一个。
rooms-open-file = 打开文件
rooms-ribbon = 玩家制作
rooms-cannot-play = 这个房间文件无法游玩。
rooms-delete-title = 删除这个房间？
rooms-delete-question = 房间“{ $name }”和它的最佳成绩将被永久删除。
rooms-delete = 删除
rooms-card-name = { $name }
daily-caption = 今日房间：{ $room }
daily-best = 你今天的最佳时间是 { $time }。
daily-no-best = 每天都有新东西放在新地方。
files-refused-title = 房间文件
files-open-title = 打开房间文件
files-save-title = 保存房间副本
files-filter-name = Quillmere 房间
files-no-dialog = 无法打开系统的文件窗口（{ $why }）。请把房间文件拖到游戏窗口上。

maker-btn-undo = 撤销
maker-btn-redo = 重做
maker-btn-grid = 网格
maker-btn-backdrop = 背景
maker-btn-timer = 计时
maker-btn-save = 保存
maker-btn-back = 返回
maker-btn-task = 任务
maker-btn-turn = 旋转
maker-btn-bigger = 放大
maker-btn-smaller = 缩小
maker-btn-front = 置前
maker-btn-holder = 放进
maker-btn-twin = 双胞胎
maker-btn-copy = 复制
maker-btn-delete = 删除
maker-btn-dont-save = 不保存
maker-btn-stay = 留下
